using SkiaSharp;

namespace Hangtime.Engine;

/// <summary>What a <see cref="Camera"/> sees, for a material or the UI to show. It is clear until first drawn.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public bool HasPicture { get; private set; }

    /// <summary>Drawn once and kept, such as a portrait of a model: the host draws it when it is first wanted, and never again.</summary>
    public bool Still { get; init; }

    /// <summary>A still's picture has been asked for by something drawn on screen, so its camera had better be ready.</summary>
    public bool Wanted { get; private set; }

    /// <summary>The host lends the picture it draws into, and takes it back with null.</summary>
    public void Present(SKImage? picture) => (Image, HasPicture) = (picture!, picture is not null);

    /// <summary>The host hands over a still's picture for good.</summary>
    public void Develop(SKImage picture) => (Image, HasPicture) = (picture, true);

    private protected override void Shown()
    {
        if (Still && !HasPicture)
            Wanted = true;
    }
}
