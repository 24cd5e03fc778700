namespace Hangtime.Engine;

/// <summary>Styles are synthesised from the one face, and leave every advance as it is.</summary>
[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
}
