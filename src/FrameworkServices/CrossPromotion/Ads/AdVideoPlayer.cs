using SkiaSharp;

namespace Ostrel.CrossPromo;

/// <summary>
/// Plays a house ad's creative into a texture, silently. No video decoder is built in yet, so a creative is shown as its
/// still poster for <see cref="PosterSeconds"/> and then reports its end, as a short video would.
/// </summary>
public sealed class AdVideoPlayer : Component
{
    /// <summary>About the length of one of our square clips.</summary>
    public const float PosterSeconds = 6;

    private Routine? playing;

    public event Action<AdVideoPlayer>? LoopPointReached;

    public AdTexture? TargetTexture { get; set; }

    public bool IsLooping { get; set; }

    public string Url { get; private set; } = "";

    public bool IsPlaying => playing is not null;

    /// <summary>Playback begins with the address.</summary>
    public void Play(string url)
    {
        Stop();
        Url = url;
        TargetTexture?.SetFrame(ReadPoster(url));
        playing = CallAfter(Wait.RealSeconds(PosterSeconds), Ended);
    }

    public void Stop()
    {
        playing?.Stop();
        playing = null;
    }

    private void Ended()
    {
        playing = null;
        if (IsLooping)
            playing = CallAfter(Wait.RealSeconds(PosterSeconds), Ended);
        LoopPointReached?.Invoke(this);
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

    protected override void OnDestroy() => Stop();
}
