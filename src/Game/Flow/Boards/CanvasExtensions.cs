/*
 * Converts world and screen points to canvas positions by way of a viewport point.
 */
namespace Hangtime.Game;

/// <summary>Positions on a canvas, relative to the pivot of its rectangle.</summary>
public static class CanvasExtensions
{
    public static Vector2 WorldToCanvas(this Canvas canvas, Vector3 position, Camera? camera = null, UiRect? canvasRect = null) =>
        FromViewport((camera ?? Camera.Main!).WorldToViewport(position).XY, canvasRect ?? canvas.Rect);

    public static Vector2 ScreenToCanvas(this Canvas canvas, Vector2 position, UiRect? canvasRect = null) =>
        FromViewport(position / Canvas.ScreenSize, canvasRect ?? canvas.Rect);

    /// <summary>
    /// With a pivot of (0.5, 0.5) and a size of (1000, 2000), the point (0.75, 0.5) becomes (250,
    /// 0).
    /// </summary>
    private static Vector2 FromViewport(Vector2 point, UiRect rect) => (point - rect.Pivot) * rect.Size;
}
