using System.Text;

namespace Hangtime.Engine;

/// <summary>A text as measured glyphs in lines.</summary>
internal sealed class TextLayout
{
    private readonly Stack<TextStyle> styles = [];

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    public void Build(in Request request, float scale)
    {
        ReadLetters(request, scale);
        Lines.Clear();
        Size = Vector2.Zero;
        for (int start = 0; start <= Letters.Count;)
        {
            (int end, int next) = FindBreak(start, request.WrapWidth);
            AddLine(start, end, request, request.FontSize * scale);
            start = next;
        }
    }

    /// <summary>Kana and Han are written without spaces, and a line may break before any of them.</summary>
    private static bool IsIdeograph(int codePoint) => codePoint is >= 0x3041 and <= 0x9FFF;

    private void ReadLetters(in Request request, float scale)
    {
        Letters.Clear();
        styles.Clear();
        styles.Push(new TextStyle(request.FontSize * scale, request.Style));
        for (ReadOnlySpan<char> rest = request.Value; !rest.IsEmpty;)
        {
            int length = request.RichText ? Markup.ReadTag(rest, styles, scale) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(rest, out Rune rune, out length);
                if (rune.Value == '\n' || !Font.IsInvisible(rune.Value))
                    Letters.Add(new Letter(rune.Value, request.Font.GlyphOf(rune.Value), styles.Peek()));
            }

            rest = rest[length..];
        }
    }

    /// <summary>Where the line ends and the next begins. A word longer than the line overhangs.</summary>
    private (int End, int Next) FindBreak(int start, float maxWidth)
    {
        (int End, int Next)? lastChance = null;
        float width = 0;
        for (int i = start; i < Letters.Count; i++)
        {
            Letter letter = Letters[i];
            if (letter.CodePoint == '\n')
                return (i, i + 1);
            if (letter.CodePoint == ' ')
                lastChance = (i, i + 1);
            else if (i > start && IsIdeograph(letter.CodePoint))
                lastChance = (i, i);
            width += letter.Advance;
            if (width > maxWidth && lastChance is { } chance)
                return chance;
        }

        return (Letters.Count, Letters.Count + 1);
    }

    private void AddLine(int start, int end, in Request request, float baseSize)
    {
        float width = 0;
        float size = end > start ? 0 : baseSize;
        for (int i = start; i < end; i++)
        {
            width += Letters[i].Advance;
            size = MathF.Max(size, Letters[i].Style.Size);
        }

        float height = request.Font.LineHeight * size / Font.Size;
        float top = Lines.Count == 0 ? 0 : Size.Y + height * (request.LineSpacing - 1);
        Lines.Add(new Line(start, end, width, top + request.Font.Ascent * size / Font.Size));
        Size = new Vector2(MathF.Max(Size.X, width), top + height);
    }

    public readonly record struct Request(
        string Value, Font Font, int FontSize, FontStyle Style, bool RichText, float LineSpacing, float WrapWidth);

    public readonly record struct Letter(int CodePoint, Glyph Glyph, TextStyle Style)
    {
        public float Advance => Glyph.Advance * Style.Size;
    }

    /// <summary>The baseline is measured down from the top of the text.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);
}
