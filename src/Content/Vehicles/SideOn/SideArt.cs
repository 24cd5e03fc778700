/*
 * Draws shapes given in metres onto a pixel canvas. Renderer sizes a sprite to the frame, runs the
 * caller's paint action on a new instance, and sets the pivot so that the point (0, 0) in metres
 * sits at the object's position. The drawing methods convert points through X and Y and scale
 * lengths by pixelsPerMetre before handing them to the pen. Later shapes cover earlier ones, so
 * callers paint from back to front.
 */
using SkiaSharp;

namespace Hangtime.Content;

/// <summary>
/// Paints a side-on picture in metres, y up, onto a sprite: flat colours with an ink outline, as the screens are drawn.
/// The sprite's pivot is the frame's origin.
/// </summary>
internal sealed class SideArt(SKCanvas canvas, SideRect frame, float pixelsPerMetre)
{
    public const float PixelsPerMetre = 160;
    /// <summary>
    /// SideCarBuilder layers around this value: shadow 5, body 10, pieces and panels 11, wheels 12.
    /// </summary>
    public const int Order = 10;

    private const float InkMetres = 0.025f;

    /// <summary>
    /// At 160 pixels per metre this passes 2, half of a 4-pixel ink width.
    /// </summary>
    private readonly Pen pen = new(canvas, InkMetres * pixelsPerMetre / 2);

    /// <param name="frame">The picture's extent in metres around its origin.</param>
    public static SpriteRenderer Renderer(SideRect frame, Action<SideArt> paint, int order = Order)
    {
        // Rounded up so a fractional last pixel is kept: a 0.94 m wheel frame needs 150.4 pixels
        // and gets 151.
        int width = (int)MathF.Ceiling(frame.Size.X * PixelsPerMetre), height = (int)MathF.Ceiling(frame.Size.Y * PixelsPerMetre);
        Sprite sprite = Sprite.Draw(width, height, canvas => paint(new SideArt(canvas, frame, PixelsPerMetre)));
        return new SpriteRenderer
        {
            Sprite = sprite,
            PixelsPerMetre = PixelsPerMetre,
            Pivot = new Vector2(-frame.Min.X / frame.Size.X, -frame.Min.Y / frame.Size.Y),
            Order = order,
            CastShadows = false,
        };
    }

    public void Shape(IEnumerable<Vector2> outline, Color color) => pen.Inked(Path(outline), color.Lighter(0.12f), color.Darker(0.08f));

    public void Flat(IEnumerable<Vector2> outline, Color color) => pen.Fill(Path(outline), color);

    public void Disc(Vector2 centre, float radius, Color color) => pen.Inked(Pen.Circle(X(centre.X), Y(centre.Y), radius * pixelsPerMetre), color);

    public void FlatDisc(Vector2 centre, float radius, Color color) => pen.Fill(Pen.Circle(X(centre.X), Y(centre.Y), radius * pixelsPerMetre), color);

    public void Line(Vector2 from, Vector2 to, float width, Color color) =>
        pen.Stroke(Pen.Path($"M{X(from.X)},{Y(from.Y)} L{X(to.X)},{Y(to.Y)}"), color, width * pixelsPerMetre);

    public void InkedLine(Vector2 from, Vector2 to, float width, Color color) =>
        pen.InkedStroke(Pen.Path($"M{X(from.X)},{Y(from.Y)} L{X(to.X)},{Y(to.Y)}"), color, width * pixelsPerMetre);

    public void Glow(Vector2 centre, float radius, Color color) =>
        pen.Glow(Pen.Circle(X(centre.X), Y(centre.Y), radius * pixelsPerMetre), color, new(X(centre.X), Y(centre.Y)), radius * pixelsPerMetre);

    private float X(float metres) => (metres - frame.Min.X) * pixelsPerMetre;

    /// <summary>
    /// Canvas y grows downward, so the frame's top maps to 0: with Max.Y at 0.47, height 0 lands at
    /// pixel 75.2.
    /// </summary>
    private float Y(float metres) => (frame.Max.Y - metres) * pixelsPerMetre;

    private SKPath Path(IEnumerable<Vector2> outline) => Pen.Polygon(outline.Select(point => new Vector2(X(point.X), Y(point.Y))));
}
