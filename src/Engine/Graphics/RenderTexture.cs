using SkiaSharp;

namespace Hangtime.Engine;

/// <summary>What a <see cref="Camera"/> sees, for a material or the UI to show. It is clear until first drawn.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public bool HasPicture { get; private set; }

    /// <summary>The host lends the picture it draws into, and takes it back with null.</summary>
    public void Present(SKImage? picture) => (Image, HasPicture) = (picture!, picture is not null);
}
