namespace Ostrel.Localization.Internal;

/// <param name="RawLogicalString">As written, tags included.</param>
/// <param name="Advance">The width at the design size.</param>
/// <param name="AppendSpace">False for a word that ends in ideographic punctuation, which brings its own gap.</param>
internal readonly record struct Word(string RawLogicalString, int Advance, bool AppendSpace)
{
    public static readonly Word NewLine = new("\n", 0, false);

    public bool IsNewLine => RawLogicalString == "\n";

    public bool IsNonWhitespace => !string.IsNullOrWhiteSpace(RawLogicalString);
}
