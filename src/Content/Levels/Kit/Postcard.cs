/*
 * Paints a level's square picture with Skia in the level's own sky, runway and ramp colours,
 * working from back to front, so that each Fill covers what came before it and the order of the
 * calls matters.
 */
using SkiaSharp;

namespace Hangtime.Content;

/// <summary>A level's picture for buttons: its runway running off between hills, in its own colours.</summary>
internal static class Postcard
{
    /// <summary>
    /// The corner points in Of are written out for 256 pixels and do not scale with this.
    /// </summary>
    private const int Size = 256;

    public static Sprite Of(LevelDefinition level) => Sprite.Draw(Size, Size, canvas =>
    {
        Sky sky = level.Weather.Sky;
        // Comes before any painting, because a clip only holds for what is drawn after it.
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(Size, Size), 40), antialias: true);
        using var shader = SKShader.CreateLinearGradient(default, new(0, 140), [ToSkia(sky.Zenith), ToSkia(sky.Horizon)], SKShaderTileMode.Clamp);
        using var wash = new SKPaint { Shader = shader };
        canvas.DrawPaint(wash);

        Fill(sky.SunColor, [.. Outline.Circle(24, 20).Select(point => point + new Vector2(196, 56))]);
        Fill(Color.Lerp(level.Runway.Verge, sky.Horizon, 0.45f), Outline.Of((0, 120), (52, 76), (118, 132), (168, 100), (256, 128), (256, 160), (0, 160)));
        Fill(level.Runway.Verge, Outline.Of((0, 140), (256, 140), (256, 256), (0, 256)));
        // Reaches 3 pixels past the surface on each side at the far end and 20 at the near one, so
        // an edge of trim stays visible and widens towards the viewer.
        Fill(level.Ramp.Trim, Outline.Of((118, 140), (138, 140), (222, 256), (34, 256)));
        Fill(level.Runway.Surface, Outline.Of((121, 140), (135, 140), (202, 256), (54, 256)));
        Fill(level.Runway.Markings, Outline.Of((128, 184), (160, 222), (128, 206), (96, 222)));

        void Fill(Color color, Vector2[] corners)
        {
            using var outline = new SKPathBuilder();
            outline.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]);
            using SKPath path = outline.Detach();
            using var paint = new SKPaint { Color = ToSkia(color), IsAntialias = true };
            canvas.DrawPath(path, paint);
        }
    });

    /// <summary>
    /// Leaves out alpha, so even a translucent level colour paints opaque.
    /// </summary>
    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B);
}
