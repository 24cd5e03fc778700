using SkiaSharp;

namespace Ostrel.CrossPromo;

/// <summary>The picture a house ad's player draws into, shown by the game's own interface.</summary>
public sealed class AdTexture(int width, int height) : Texture(width, height)
{
    private SKImage? frame;

    public bool HasFrame => frame is not null;

    /// <summary>Takes the frame over; the one before is let go.</summary>
    public void SetFrame(SKImage? picture)
    {
        if (ReferenceEquals(picture, frame))
            return;
        frame?.Dispose();
        frame = picture;
        Image = picture ?? Blank;
    }

    private static SKImage Blank { get; } = SKImage.Create(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
}
