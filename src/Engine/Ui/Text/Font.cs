using System.Globalization;
using SkiaSharp;

namespace Hangtime.Engine;

/// <summary>A typeface that draws at any size. Characters come one to a glyph, in the order given.</summary>
/// <param name="name">What settings know the font by.</param>
/// <param name="face">The typeface.</param>
/// <param name="systemFallback">Whether characters the face lacks are taken from the system's fonts.</param>
public sealed class Font(string name, SKTypeface face, bool systemFallback = true) : IAsset
{
    /// <summary>The size at which <see cref="LineHeight"/> is given.</summary>
    public const int Size = 100;

    private readonly Dictionary<(int CodePoint, string Locale), Glyph> glyphs = [];
    private readonly SKFontMetrics metrics = MetricsOf(face);

    public static Font Default => field ??= new Font("Inter", LoadEmbedded("Inter-Bold.ttf"));

    /// <summary>Chooses among system fonts, since Chinese and Japanese draw the same characters differently.</summary>
    public static string FallbackLocale { get; set; } = "en-US";

    public string Name => name;

    public SKTypeface Typeface => face;

    public float LineHeight => metrics.Descent - metrics.Ascent;

    internal float Ascent => -metrics.Ascent;

    public bool HasCharacter(int codePoint) => IsInvisible(codePoint) || GlyphOf(codePoint).Id != 0;

    public float Advance(int codePoint, float fontSize) => GlyphOf(codePoint).Advance * fontSize;

    public float GlyphHeight(int codePoint, float fontSize) => GlyphOf(codePoint).Height * fontSize;

    /// <summary>Looks up every glyph of a text now, so that measuring and drawing find them ready.</summary>
    public void Prepare(string text)
    {
        foreach (System.Text.Rune rune in text.EnumerateRunes())
            GlyphOf(rune.Value);
    }

    internal static bool IsInvisible(int codePoint) =>
        CharUnicodeInfo.GetUnicodeCategory(codePoint) is UnicodeCategory.Control or UnicodeCategory.Format;

    internal Glyph GlyphOf(int codePoint)
    {
        if (!glyphs.TryGetValue((codePoint, FallbackLocale), out Glyph glyph))
            glyphs[(codePoint, FallbackLocale)] = glyph = Find(codePoint);
        return glyph;
    }

    private static SKTypeface LoadEmbedded(string resource)
    {
        using Stream stream = typeof(Font).Assembly.GetManifestResourceStream(resource)!;
        using SKData data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }

    private static SKFontMetrics MetricsOf(SKTypeface typeface)
    {
        using SKFont font = Unhinted(typeface);
        return font.Metrics;
    }

    private static SKFont Unhinted(SKTypeface typeface) =>
        new(typeface, Size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static Glyph Measure(SKTypeface typeface, int codePoint)
    {
        using SKFont font = Unhinted(typeface);
        ushort id = font.GetGlyph(codePoint);
        float advance = font.MeasureText([id], out SKRect bounds);
        return new Glyph(typeface, id, advance / Size, bounds.Height / Size);
    }

    private Glyph Find(int codePoint)
    {
        if (IsInvisible(codePoint))
            return new Glyph(face, 0, 0, 0);
        Glyph own = Measure(face, codePoint);
        if (own.Id != 0 || !systemFallback)
            return own;
        SKTypeface? other = SKFontManager.Default.MatchCharacter("Noto Sans", SKFontStyle.Bold, [FallbackLocale], codePoint);
        return other is null ? own : Measure(other, codePoint);
    }
}
