namespace Hangtime.Engine;

/// <summary>Plays one clip at a time. Volume, pitch and loop may change while it sounds; time scale does not affect it.</summary>
public sealed class Voice : Component
{
    private Playback? current;

    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>Also while a delayed start is pending.</summary>
    public bool IsPlaying => current is { IsOver: false, IsPaused: false };

    /// <summary>Plays from the start.</summary>
    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float realSeconds)
    {
        Stop();
        if (Clip is not null && IsSwitchedOn)
            current = Audio.Begin(new Playback(this, Clip, 1, realSeconds, oneShot: false));
    }

    /// <summary>Plays a clip over whatever else this voice is playing.</summary>
    public void PlayOneShot(SoundClip clip, float volume = 1) => Audio.Begin(new Playback(this, clip, volume, 0, oneShot: true));

    public void Stop() => current?.IsOver = true;

    public void Pause() => current?.IsPaused = true;

    public void Resume() => current?.IsPaused = false;

    protected override void OnSwitchedOff() => Stop();
}
