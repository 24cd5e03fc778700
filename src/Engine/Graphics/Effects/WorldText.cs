using SkiaSharp;

namespace Hangtime.Engine;

/// <summary>Bold text standing in the world, such as a distance marker, given in reading order. Lines are centred on each other.</summary>
public sealed class WorldText : CardRenderer
{
    private const float FontPixels = 96;
    private const float LinePixels = 120;
    private const float MarginPixels = 12;
    private const float BaselinePixels = 95;
    private const float OutlinePixels = 14;

    private Texture? texture;

    public string Value { get; set => Change(ref field, value); } = "";

    /// <summary>The font's size in metres; capitals are about three quarters of it.</summary>
    public float FontSize { get; set; } = 1;

    /// <summary>Clear for no outline. Like the letters, it is tinted by <see cref="CardRenderer.Color"/>.</summary>
    public Color OutlineColor { get; set => Change(ref field, value); }

    public override bool HasContent => Value.Length > 0 && Color.A > 0;

    /// <summary>The lines as they are drawn, in the order of their script.</summary>
    public string[] DrawnLines => Array.ConvertAll(Value.Split('\n'), line => ReadingOrder.ToVisual(line));

    public override Texture Texture => texture ??= Typeset(DrawnLines, OutlineColor);

    protected override Vector2 CardSize => new Vector2(Texture.Width, Texture.Height) * (FontSize / FontPixels);

    private static SKFont NewFont() => new(Font.Default.Typeface, FontPixels);

    private static Texture Typeset(string[] lines, Color outline)
    {
        using SKFont font = NewFont();
        int width = Maths.CeilToInt(lines.Max(line => font.MeasureText(line)) + 2 * MarginPixels);
        return new Texture(width, (int)(lines.Length * LinePixels), canvas => Paint(canvas, lines, width / 2f, outline))
        {
            Repeats = false,
        };
    }

    private static void Paint(SKCanvas canvas, string[] lines, float middle, Color outline)
    {
        using SKFont font = NewFont();
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var stroke = new SKPaint
        {
            ColorF = new SKColorF(outline.R, outline.G, outline.B, outline.A),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = OutlinePixels,
            StrokeJoin = SKStrokeJoin.Round,
        };
        for (int i = 0; i < lines.Length; i++)
        {
            canvas.DrawText(lines[i], middle, BaselinePixels + i * LinePixels, SKTextAlign.Center, font, stroke);
            canvas.DrawText(lines[i], middle, BaselinePixels + i * LinePixels, SKTextAlign.Center, font, fill);
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            (setting, texture) = (value, null);
    }
}
