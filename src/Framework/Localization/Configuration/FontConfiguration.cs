namespace Ostrel.Localization.Configuration;

public sealed class FontConfiguration
{
    public const float DefaultLineHeightOffset = 1;

    public string fontName = "";

    /// <summary>Added to the font's line height when a label is fitted.</summary>
    public float lineHeightOffset = DefaultLineHeightOffset;

    /// <summary>Languages the font must not be used for, even if it has their characters.</summary>
    public List<string> unsupportedLanguages = [];
}
