using System.Runtime.InteropServices;
using System.Text;

namespace Hangtime.Engine;

/// <summary>
/// A text as measured glyphs in lines. The text comes in reading order; its letters are joined and its lines broken in
/// that order, and each line is then put in the order it is drawn in, left to right.
/// </summary>
internal sealed class TextLayout
{
    private readonly Stack<TextStyle> styles = [];

    // The paragraph being read, as it is written: with the controls that steer its direction, which are never drawn.
    private readonly List<int> written = [];
    private readonly List<TextStyle> writtenStyles = [];

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>
    /// Lays out a styled text of two lines, once a launch, before the first level. Where nothing is drawn, as in a
    /// headless run, the first text measured was otherwise a pop over the first crash, which paid for compiling the
    /// layout's lists in its busiest frame.
    /// </summary>
    public static void Rehearse() =>
        new TextLayout().Build(new Request("<b>0</b>\n0", Font.Default, FontSize: 40, FontStyle.Normal, RichText: true, LineSpacing: 1, float.PositiveInfinity), 1);

    public void Build(in Request request, float scale)
    {
        ReadLetters(request, scale);
        Lines.Clear();
        Size = Vector2.Zero;
        for (int start = 0; start <= Letters.Count;)
        {
            (int end, int next) = FindBreak(start, request.WrapWidth);
            PutInVisualOrder(start, end);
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
                if (rune.Value == '\n')
                {
                    AddParagraph(request.Font);
                    Letters.Add(new Letter(rune.Value, request.Font.GlyphOf(rune.Value), styles.Peek()));
                }
                else
                {
                    written.Add(rune.Value);
                    writtenStyles.Add(styles.Peek());
                }
            }

            rest = rest[length..];
        }

        AddParagraph(request.Font);
    }

    /// <summary>Adds the letters of the paragraph read so far, joined, each with the level it is drawn at.</summary>
    private void AddParagraph(Font font)
    {
        ReadOnlySpan<int> text = CollectionsMarshal.AsSpan(written);
        if (!ReadingOrder.NeedsWork(text))
        {
            for (int i = 0; i < text.Length; i++)
            {
                if (!Font.IsInvisible(text[i]))
                    Letters.Add(new Letter(text[i], font.GlyphOf(text[i]), writtenStyles[i]));
            }
        }
        else
        {
            int[] shaped = new int[text.Length], origins = new int[text.Length];
            int length = ArabicJoining.Shape(text, shaped, origins);
            var paragraph = new BidiParagraph(shaped.AsSpan(0, length));
            for (int i = 0; i < length; i++)
            {
                byte level = paragraph.Levels[i];
                if (level == BidiParagraph.Removed || Font.IsInvisible(shaped[i]))
                    continue;
                int drawn = (level & 1) == 1 ? BidiBrackets.Mirror(shaped[i]) : shaped[i];
                Letters.Add(new Letter(drawn, font.GlyphOf(drawn), writtenStyles[origins[i]], level, (byte)paragraph.ParagraphLevel));
            }
        }

        written.Clear();
        writtenStyles.Clear();
    }

    /// <summary>Reverses what runs right to left; the spaces and tabs at the line's end go the paragraph's way.</summary>
    private void PutInVisualOrder(int start, int end)
    {
        int first = start;
        while (first < end && Letters[first].Level == 0)
            first++;
        if (first == end)
            return;
        byte[] levels = new byte[end - start];
        bool trailing = true;
        for (int i = end - 1; i >= start; i--)
        {
            BidiClass type = BidiParagraph.ClassOf(Letters[i].CodePoint);
            trailing = type == BidiClass.S || (trailing && type == BidiClass.WS);
            levels[i - start] = trailing ? Letters[i].Paragraph : Letters[i].Level;
        }

        Letter[] logical = [.. CollectionsMarshal.AsSpan(Letters)[start..end]];
        int[] order = BidiParagraph.VisualOrder(levels);
        for (int i = 0; i < order.Length; i++)
            Letters[start + i] = logical[order[i]];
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

    /// <param name="Level">Odd where it runs right to left.</param>
    /// <param name="Paragraph">The level of its paragraph.</param>
    public readonly record struct Letter(int CodePoint, Glyph Glyph, TextStyle Style, byte Level = 0, byte Paragraph = 0)
    {
        public float Advance => Glyph.Advance * Style.Size;
    }

    /// <summary>The baseline is measured down from the top of the text.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);
}
