using SkiaSharp;

namespace Hangtime.Engine;

/// <summary>
/// Text given in the order it is read, and drawn in the order of its script: Arabic letters joined, right-to-left runs
/// from right to left. It is measured and shaped only when something has changed.
/// </summary>
public class Text : Graphic
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestScale = 0.1f;

    private readonly TextLayout layout = new();
    private readonly TextBlobs blobs = new();
    private (TextLayout.Request Request, Vector2? Limit, string Locale) laidOut;
    private TextAlign? blobsAlign;
    private float shrink = 1;

    public virtual string Value { get; set => field = value ?? ""; } = "";

    public virtual int FontSize { get; set; } = 40;

    public virtual Font? Font { get; set; } = Font.Default;

    public FontStyle FontStyle { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>A multiple of the font's line height.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>Whether the tags b, i, size and color are obeyed.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Draws smaller than <see cref="FontSize"/> when the text would not fit the rectangle.</summary>
    public bool ShrinkToFit { get; set; }

    public string PlainValue => RichText ? Markup.Strip(Value) : Value;

    /// <summary>The characters as they are drawn, each line from left to right.</summary>
    public string DrawnText
    {
        get
        {
            TextLayout laid = LaidOut();
            return string.Join('\n', laid.Lines.Select(line =>
                string.Concat(laid.Letters.Skip(line.Start).Take(line.End - line.Start).Select(letter => char.ConvertFromUtf32(letter.CodePoint)))));
        }
    }

    /// <summary>Where the letters stand in the rectangle's own space, y up.</summary>
    public Area DrawnArea
    {
        get
        {
            Area box = Rect.Area;
            Vector2 size = DrawnSize;
            Vector2 align = new Vector2((int)Align % 3, (int)Align / 3) / 2;
            float left = box.Min.X + (box.Size.X - size.X) * align.X;
            float top = box.Max.Y - (box.Size.Y - size.Y) * align.Y;
            return new Area(new Vector2(left, top - size.Y), size);
        }
    }

    /// <summary>The room the text takes as it is drawn.</summary>
    public Vector2 DrawnSize => LaidOut().Size;

    public virtual float PreferredWidth => DrawnSize.X;

    public virtual float PreferredHeight => DrawnSize.Y;

    /// <summary>How much smaller than designed the text is drawn; the outline and the shadow follow.</summary>
    protected virtual float EffectScale => shrink;

    internal override void Draw(SKCanvas canvas, SKRect box, Color tint)
    {
        if (Value.Length == 0)
            return;
        Vector2 align = new Vector2((int)Align % 3, (int)Align / 3) / 2;
        Vector2 origin = new Vector2(box.Left, box.Top) + (new Vector2(box.Width, box.Height) - LaidOut().Size) * align;
        if (blobsAlign != Align)
            blobs.Build(layout, align.X);
        blobsAlign = Align;

        Color faded = tint.WithAlpha(tint.A * Color.A);
        if (ShadowColor.A > 0)
            DrawSilhouette(canvas, origin + new Vector2(ShadowOffset.X, -ShadowOffset.Y) * EffectScale, ShadowColor * faded);
        if (OutlineWidth > 0)
            DrawSilhouette(canvas, origin, OutlineColor * faded);
        foreach ((SKTextBlob blob, Color? color) in blobs.Pieces)
            canvas.DrawText(blob, origin.X, origin.Y, Paints.Fill((color ?? Color.WithAlpha(1)) * faded));
    }

    protected override void OnDestroy() => blobs.Clear();

    private void DrawSilhouette(SKCanvas canvas, Vector2 origin, Color color)
    {
        SKPaint paint = OutlineWidth > 0 ? Paints.Stroke(color, 2 * OutlineWidth * EffectScale, filled: true) : Paints.Fill(color);
        foreach ((SKTextBlob blob, _) in blobs.Pieces)
            canvas.DrawText(blob, origin.X, origin.Y, paint);
    }

    private TextLayout LaidOut()
    {
        Vector2 room = Rect.Size;
        var request = new TextLayout.Request(
            Value, Font ?? Font.Default, FontSize, FontStyle, RichText, LineSpacing, Wrap ? room.X : float.PositiveInfinity);
        (TextLayout.Request, Vector2?, string) wanted = (request, ShrinkToFit ? room : null, Font.FallbackLocale);
        if (laidOut == wanted)
            return layout;
        (laidOut, blobsAlign, shrink) = (wanted, null, 1);
        layout.Build(request, shrink);
        while (ShrinkToFit && shrink > SmallestScale && (layout.Size.X > room.X || layout.Size.Y > room.Y))
            layout.Build(request, shrink *= ShrinkStep);
        return layout;
    }
}
