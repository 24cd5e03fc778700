/*
 * Turns the letters of a TextLayout into Skia blobs that can be drawn repeatedly. Build cuts each
 * line into runs of one style and typeface, AddRun writes them into the builder, and FinishPiece
 * closes what has gathered when the colour changes or the text ends. Builder and font are static
 * and shared by all instances, so one Build must end before another starts.
 */
using SkiaSharp;

namespace Hangtime.Engine;

/// <summary>A laid-out text made ready for Skia: one blob for each stretch of one colour.</summary>
internal sealed class TextBlobs
{
    private const float ItalicSkew = -0.2f;

    private static readonly SKTextBlobBuilder Builder = new();
    private static readonly SKFont RunFont = new() { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    public List<(SKTextBlob Blob, Color? Color)> Pieces { get; } = [];

    /// <param name="layout">The text; its top left corner becomes the blobs' origin.</param>
    /// <param name="align">0 for lines flush left, 1 for flush right.</param>
    public void Build(TextLayout layout, float align)
    {
        Clear();
        Color? color = null;
        foreach (TextLayout.Line line in layout.Lines)
        {
            // In a layout 100 wide, a line of 60 starts at 0, 20 or 40 for an align of 0, 0.5 or
            // 1.
            float x = (layout.Size.X - line.Width) * align;
            for (int start = line.Start, end; start < line.End; start = end)
            {
                end = EndOfRun(layout.Letters, start, line.End);
                // Colour is not reset between lines, so one piece can span several. On the first
                // run the builder is still empty, and FinishPiece then adds nothing.
                if (layout.Letters[start].Style.Color != color)
                    FinishPiece(color);
                color = layout.Letters[start].Style.Color;
                x = AddRun(layout.Letters, start, end, x, line.Baseline);
            }
        }

        FinishPiece(color);
    }

    public void Clear()
    {
        foreach ((SKTextBlob blob, _) in Pieces)
            blob.Dispose();
        Pieces.Clear();
    }

    private static int EndOfRun(List<TextLayout.Letter> letters, int start, int limit)
    {
        // Starting one past the first letter keeps a run from being empty, which would stall the
        // loop in Build.
        int end = start + 1;
        while (end < limit && letters[end].Style == letters[start].Style && letters[end].Glyph.Face == letters[start].Glyph.Face)
            end++;
        return end;
    }

    private static float AddRun(List<TextLayout.Letter> letters, int start, int end, float x, float baseline)
    {
        TextStyle style = letters[start].Style;
        RunFont.Typeface = letters[start].Glyph.Face;
        RunFont.Size = style.Size;
        RunFont.Embolden = (style.Face & FontStyle.Bold) != 0;
        RunFont.SkewX = (style.Face & FontStyle.Italic) != 0 ? ItalicSkew : 0;
        // The run keeps its own copy of the font settings, so they must be set before this call.
        SKRawRunBuffer<float> run = Builder.AllocateRawHorizontalRun(RunFont, end - start, baseline);
        for (int i = start; i < end; i++)
        {
            run.Glyphs[i - start] = letters[i].Glyph.Id;
            run.Positions[i - start] = x;
            x += letters[i].Advance;
        }

        return x;
    }

    private void FinishPiece(Color? color)
    {
        if (Builder.Build() is { } blob)
            Pieces.Add((blob, color));
    }
}
