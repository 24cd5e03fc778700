using SkiaSharp;

namespace Hangtime.Engine;

internal static class SpritePainter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>A sprite with a border keeps its corners, at their natural size, and stretches between them.</summary>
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

        // A picture painted at a lower density has fewer pixels in each corner; each stands for more units.
        float across = image.Width / sprite.Size.X, down = image.Height / sprite.Size.Y;
        var middle = new SKRectI(
            (int)MathF.Ceiling(border.X * across), (int)MathF.Ceiling(border.W * down),
            image.Width - (int)MathF.Ceiling(border.Z * across), image.Height - (int)MathF.Ceiling(border.Y * down));
        (float x, float y) = (scale / across, scale / down);
        var target = new SKRect(box.Left / x, box.Top / y, box.Right / x, box.Bottom / y);
        canvas.Save();
        canvas.Scale(x, y);
        canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, Paints.Textured(tint));
        canvas.Restore();
    }
}
