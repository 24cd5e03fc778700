namespace Hangtime.Engine;

/// <summary>
/// One sounding of a clip. It runs on the game's clock, so the game behaves the same with and without a sound device.
/// </summary>
public sealed class Playback
{
    private readonly Voice voice;
    private readonly float gain;
    private readonly bool oneShot;
    private float delay;
    private float time;

    internal Playback(Voice voice, SoundClip clip, float gain, float delay, bool oneShot) =>
        (this.voice, Clip, this.gain, this.delay, this.oneShot) = (voice, clip, gain, delay, oneShot);

    public SoundClip Clip { get; }

    public float Volume => gain * Maths.Clamp01(voice.Volume);

    public float Pitch => MathF.Max(voice.Pitch, 0);

    public bool Loop => voice.Loop && !oneShot;

    public bool IsOver { get; internal set; }

    public bool IsPaused { get; internal set; }

    public bool IsAudible => !IsOver && !IsPaused && delay <= 0;

    internal void Advance()
    {
        if (IsAudible)
            time += Clock.RealDelta * Pitch;
        else if (!IsPaused)
            delay -= Clock.RealDelta;
        IsOver |= !voice.IsSwitchedOn || (!Loop && time >= Clip.Length);
    }
}
