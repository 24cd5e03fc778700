namespace Hangtime.Content;

/// <summary>A slice across a car's body.</summary>
public readonly record struct Section(float Z, float HalfWidth, float Floor, float Top);
