using SkiaSharp;

namespace Ostrel.CrossPromo;

/// <summary>
/// Plays a house ad's clip into a texture, silently, at the clip's own rate: frames are decoded on another thread and
/// each frame takes at most the ones that are due. Where there is no decoder, or the creative is a
/// picture, a still poster stands in for <see cref="PosterSeconds"/> and then reports its end, as a short clip would.
/// </summary>
public sealed class AdVideoPlayer : Component
{
    /// <summary>About the length of one of our square clips.</summary>
    public const float PosterSeconds = 6;

    private readonly Action<ReadOnlySpan<byte>> showFrame;
    private Routine? playing;
    private ClipDecoder? clip;
    private float startedAt;

    public AdVideoPlayer() => showFrame = ShowFrame;

    public event Action<AdVideoPlayer>? LoopPointReached;

    public AdTexture? TargetTexture { get; set; }

    public bool IsLooping { get; set; }

    public string Url { get; private set; } = "";

    public bool IsPlaying => playing is not null || clip is not null;

    /// <summary>Frames of clips put on the texture since it was made.</summary>
    public int FramesShown { get; private set; }

    /// <summary>Whether the creative is being decoded as a clip, rather than stood in for by its poster.</summary>
    public bool IsDecoding => clip is not null;

    /// <summary>Playback begins with the address.</summary>
    public void Play(string url)
    {
        Stop();
        Url = url;
        Begin();
    }

    public void Stop()
    {
        playing?.Stop();
        playing = null;
        clip?.Dispose();
        clip = null;
    }

    protected override void OnFrame()
    {
        if (clip is null)
            return;
        int due = (int)((Clock.RealTime - startedAt) * ClipDecoder.FrameRate);
        while (clip.Taken <= due && clip.TryTake(showFrame))
        {
        }

        if (!clip.IsFinished)
            return;
        bool played = clip.Taken > 0;
        clip.Dispose();
        clip = null;
        if (played)
            Ended();
        else
            ShowPoster();
    }

    private void Begin()
    {
        if (!IsPicture(Url) && TargetTexture is { } texture && ClipDecoder.Open(Url, texture.Width, texture.Height) is { } opened)
        {
            clip = opened;
            startedAt = Clock.RealTime;

            // Until the first frame comes, a texture that shows nothing yet shows the card rather than a hole.
            if (!texture.HasFrame)
                texture.SetFrame(PosterCard(texture.Width, texture.Height));
            return;
        }

        ShowPoster();
    }

    private void ShowPoster()
    {
        if (TargetTexture is { } texture)
            texture.SetFrame(ReadPoster(Url) ?? PosterCard(texture.Width, texture.Height));
        playing = CallAfter(Wait.RealSeconds(PosterSeconds), Ended);
    }

    private void ShowFrame(ReadOnlySpan<byte> pixels)
    {
        if (TargetTexture is not { } texture)
            return;
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        texture.SetFrame(SKImage.FromPixelCopy(info, pixels, info.RowBytes));
        FramesShown++;
    }

    private void Ended()
    {
        playing = null;
        if (IsLooping)
            Begin();
        LoopPointReached?.Invoke(this);
    }

    private static bool IsPicture(string path)
    {
        try
        {
            using FileStream file = File.OpenRead(path);
            Span<byte> head = stackalloc byte[8];
            int read = file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);

            // PNG and JPEG, the pictures a promotion server may send in a clip's place.
            return read >= 4 && ((head[0] == 0x89 && head[1] == (byte)'P') || (head[0] == 0xFF && head[1] == 0xD8));
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static SKImage? ReadPoster(string path)
    {
        try
        {
            return File.Exists(path) ? SKImage.FromEncodedData(path) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>The card for a clip that cannot be played here: a dark ground and a play mark, which the unit labels.</summary>
    private static SKImage PosterCard(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        SKCanvas canvas = surface.Canvas;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, height), [new SKColor(0x27, 0x3A, 0x5C), new SKColor(0x12, 0x18, 0x26)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, width, height, paint);
        paint.Shader = null;
        float r = Math.Min(width, height) * 0.16f, x = width / 2f, y = height / 2f;
        paint.Color = new SKColor(255, 255, 255, 60);
        canvas.DrawCircle(x, y, r, paint);
        paint.Color = SKColors.White;
        string triangle = FormattableString.Invariant($"M{x - r * 0.35f},{y - r * 0.5f} L{x + r * 0.55f},{y} L{x - r * 0.35f},{y + r * 0.5f} Z");
        using (SKPath mark = SKPath.ParseSvgPathData(triangle) ?? new SKPath())
            canvas.DrawPath(mark, paint);
        return surface.Snapshot();
    }

    protected override void OnDestroy() => Stop();
}
