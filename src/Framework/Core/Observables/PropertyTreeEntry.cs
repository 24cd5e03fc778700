namespace Ostrel;

/// <summary>One member of a <see cref="PropertyTree"/>: either a value or a subtree.</summary>
public readonly record struct PropertyTreeEntry(string Key, SmartProperty<string>? Leaf, PropertyTree? Tree);
