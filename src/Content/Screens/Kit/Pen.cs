/*
 * Static builders write SVG path text and parse it into an SKPath, and instance methods paint such
 * a path on the canvas given to the constructor. Composite shapes reduce to simpler ones, a circle
 * to a box and a star to a polygon. Later strokes and fills cover earlier ones, so the outlined
 * shapes lay their ink down first.
 */
using SkiaSharp;

namespace Hangtime.Content;

/// <summary>Draws the theme's inked, flat shapes. The origin is at the top left, as in SVG, whose path syntax it takes.</summary>
public sealed class Pen(SKCanvas canvas, float inkWidth)
{
    /// <summary>For what paths cannot say, such as lettering.</summary>
    public SKCanvas Canvas => canvas;

    public static SKPath Path(string svg) => SKPath.ParseSvgPathData(svg);

    public static SKPath Circle(float x, float y, float radius) => Box(x - radius, y - radius, 2 * radius, 2 * radius, radius);

    /// <summary>
    /// The radius must not exceed half the shorter side, or the straight runs turn back on
    /// themselves. With half of both sides only the four quarter arcs remain, which is how Circle
    /// works.
    /// </summary>
    public static SKPath Box(float x, float y, float width, float height, float radius) => Path(
        $"M{x + radius},{y} H{x + width - radius} a{radius},{radius} 0 0 1 {radius},{radius} V{y + height - radius} " +
        $"a{radius},{radius} 0 0 1 {-radius},{radius} H{x + radius} a{radius},{radius} 0 0 1 {-radius},{-radius} " +
        $"V{y + radius} a{radius},{radius} 0 0 1 {radius},{-radius} Z");

    /// <summary>Clockwise, in degrees from straight up.</summary>
    public static SKPath Arc(Vector2 centre, float radius, float from, float to)
    {
        (Vector2 start, Vector2 end) = (Around(centre, radius, from), Around(centre, radius, to));
        // The large-arc flag picks between two arcs through the same ends: 0 to 270 degrees needs
        // 1, 0 to 90 needs 0. The 1 after it means clockwise.
        return Path($"M{start.X},{start.Y} A{radius},{radius} 0 {(to - from > 180 ? 1 : 0)} 1 {end.X},{end.Y}");
    }

    public static SKPath Polygon(params IEnumerable<Vector2> corners) =>
        Path($"M{string.Join(" L", corners.Select(corner => $"{corner.X},{corner.Y}"))} Z");

    /// <summary>
    /// Five points make ten corners, 36 degrees apart, outer and inner in turn, the first straight
    /// up.
    /// </summary>
    public static SKPath Star(Vector2 centre, int points, float outer, float inner) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i => Around(centre, i % 2 == 0 ? outer : inner, 180f * i / points)));

    public static Vector2 Around(Vector2 centre, float radius, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return centre + new Vector2(sin, -cos) * radius;
    }

    /// <summary>A filled shape with an ink outline outside it.</summary>
    public void Inked(SKPath shape, Color color) => Inked(shape, color, color);

    /// <inheritdoc cref="Inked(SKPath, Color)"/>
    public void Inked(SKPath shape, Color top, Color bottom)
    {
        // The stroke straddles the edge and the fill hides its inner half: an ink width of 7
        // strokes 14 and leaves 7 outside, so shapes need that margin within the picture.
        Stroke(shape, Theme.Ink, 2 * inkWidth);
        Fill(shape, top, bottom);
    }

    public void Fill(SKPath shape, Color color) => Fill(shape, color, color);

    public void Fill(SKPath shape, Color top, Color bottom)
    {
        SKRect box = shape.Bounds;
        Fill(shape, SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [Sk(top), Sk(bottom)], SKShaderTileMode.Clamp));
    }

    /// <summary>Fills with a colour that fades to nothing at the rim of the shape's bounds.</summary>
    public void Glow(SKPath shape, Color color, Vector2 centre, float radius) =>
        Fill(shape, SKShader.CreateRadialGradient(new(centre.X, centre.Y), radius, [Sk(color), Sk(color.WithAlpha(0))], SKShaderTileMode.Clamp));

    public void Stroke(SKPath line, Color color, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Sk(color), IsStroke = true, StrokeWidth = width };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(line, paint);
    }

    /// <summary>A line with an ink outline.</summary>
    public void InkedStroke(SKPath line, Color color, float width)
    {
        Stroke(line, Theme.Ink, width + 2 * inkWidth);
        Stroke(line, color, width);
    }

    private static SKColor Sk(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Takes over the shader and disposes of it after drawing, so pass a fresh one each time.
    /// </summary>
    private void Fill(SKPath shape, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(shape, paint);
        shader.Dispose();
    }
}
