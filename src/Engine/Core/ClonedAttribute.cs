namespace Hangtime.Engine;

/// <summary>Overrules whether a field is copied into a clone: true for private scene data, false for public run state.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ClonedAttribute(bool cloned = true) : Attribute
{
    public bool Cloned { get; } = cloned;
}
