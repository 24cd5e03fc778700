using SkiaSharp;

namespace Hangtime.Engine;

/// <summary>The few paints that all graphics share. Each is good until it is asked for again.</summary>
internal static class Paints
{
    private const int MaxTints = 256;

    private static readonly SKPaint FillPaint = new() { IsAntialias = true };
    private static readonly SKPaint TexturedPaint = new() { IsAntialias = true };
    private static readonly SKPaint StrokePaint = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    private static readonly Dictionary<uint, SKColorFilter> Tints = [];

    public static SKColor ToSkia(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static SKPaint Fill(Color color)
    {
        FillPaint.Color = ToSkia(color);
        return FillPaint;
    }

    /// <param name="color">The colour of the line.</param>
    /// <param name="width">The whole width, half of it on each side of the edge.</param>
    /// <param name="filled">Covers the inside as well.</param>
    public static SKPaint Stroke(Color color, float width, bool filled = false)
    {
        StrokePaint.Color = ToSkia(color);
        StrokePaint.StrokeWidth = width;
        StrokePaint.Style = filled ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke;
        return StrokePaint;
    }

    /// <summary>Multiplies an image or a shader by a colour.</summary>
    public static SKPaint Textured(Color tint, SKShader? shader = null)
    {
        SKColor opaque = ToSkia(tint.WithAlpha(1));
        TexturedPaint.Color = SKColors.White.WithAlpha(ToByte(tint.A));
        TexturedPaint.Shader = shader;
        TexturedPaint.ColorFilter = opaque == SKColors.White ? null : TintFilter(opaque);
        return TexturedPaint;
    }

    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);

    private static SKColorFilter TintFilter(SKColor color)
    {
        if (Tints.TryGetValue((uint)color, out SKColorFilter? known))
            return known;
        if (Tints.Count == MaxTints)
        {
            foreach (SKColorFilter filter in Tints.Values)
                filter.Dispose();
            Tints.Clear();
        }

        return Tints[(uint)color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
