namespace Hangtime.Engine;

/// <summary>What markup can change. A null colour is the text's own.</summary>
internal readonly record struct TextStyle(float Size, FontStyle Face, Color? Color = null);
