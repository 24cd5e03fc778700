using SkiaSharp;

namespace Hangtime.Engine;

internal static class SpritePainter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>A sprite with a border keeps its corners, one unit to a pixel, and stretches between them.</summary>
    public static void Draw(SKCanvas canvas, Sprite sprite, SKRect box, Color tint)
    {
        SKImage image = sprite.Image;
        Vector4 border = sprite.Border;
        if (border == Vector4.Zero)
        {
            canvas.DrawImage(image, box, Smooth, Paints.Textured(tint));
            return;
        }

        // Corners that do not fit shrink evenly, so that they stay round.
        float scale = MathF.Min(1, MathF.Min(box.Width / (border.X + border.Z), box.Height / (border.Y + border.W)));
        var middle = new SKRectI((int)border.X, (int)border.W, image.Width - (int)border.Z, image.Height - (int)border.Y);
        var target = new SKRect(box.Left / scale, box.Top / scale, box.Right / scale, box.Bottom / scale);
        canvas.Save();
        canvas.Scale(scale);
        canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, Paints.Textured(tint));
        canvas.Restore();
    }
}
