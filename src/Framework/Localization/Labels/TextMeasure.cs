using System.Text;
using System.Text.RegularExpressions;
using Ostrel.Localization.Bidi;
using Ostrel.Utility;

namespace Ostrel.Localization.Internal;

/// <summary>Sizes of words and paragraphs in one label at its design size. Widths round up, so what fits here fits when drawn.</summary>
internal readonly partial struct TextMeasure(ILocalizedLabel label, Font font, float realLineHeight)
{
    [GeneratedRegex("""(<\/?\w+>)|(<\w+=(\"?#\w+\"?|\d+)>)""")]
    public static partial Regex RichTextRegex { get; }

    public int SpaceWidth => Maths.CeilToInt(font.Advance(' ', label.FontSize));

    public int AdvanceOf(string word)
    {
        if (string.IsNullOrWhiteSpace(word))
            return 0;
        if (label.SupportRichText)
            word = RichTextRegex.Replace(word, "");
        if (TextUtility.IsAnyCharacterRightToLeft(word))
            word = BidiText.ToVisual(word);
        float advance = 0;
        foreach (Rune rune in word.EnumerateRunes())
            advance += font.Advance(rune.Value, label.FontSize);
        return Maths.CeilToInt(advance);
    }

    public Vector2 BoundsOf(Paragraph paragraph) => label.FontPixelScale
        * new Vector2(paragraph.Width, realLineHeight / Font.Size * label.FontSize * paragraph.Lines * label.LineSpacing);

    /// <summary>How much the paragraph must shrink to fit the label; 1 if it need not.</summary>
    public float ResizeScaleOf(Paragraph paragraph)
    {
        Vector2 bounds = BoundsOf(paragraph);
        return MathF.Min(Fit(label.MaximumWidth, bounds.X), Fit(label.MaximumHeight, bounds.Y));
    }

    private static float Fit(float room, float needed) => needed > 0 ? Maths.Clamp01(room / needed) : 1;
}
