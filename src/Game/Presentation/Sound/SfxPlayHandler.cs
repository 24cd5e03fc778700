/*
 * Draws one effect from a list and plays it through the shared SfxManager, whose voice it also
 * fades and stops. InvokePlaySfx starts the sound at once or leaves that to TimePlay, which also
 * handles the timed stop. The fades run as routines of their own and act on playedSfx, the effect
 * drawn last.
 */
namespace Hangtime.Game;

/// <summary>Plays one of the player's effects from a scene event, with a delay, fades and a timed stop.</summary>
public sealed class SfxPlayHandler : Component
{
    private const float NoFade = 0.001f;

    public bool startOnAwake;
    public bool stopOnDisable;
    public bool loop;

    /// <summary>When above 0, the effect stops that many seconds after it began.</summary>
    public float playDuration = -1;

    public float volume = 1;
    public float pitch = 1;
    public float delay;

    /// <summary>Counts the delay in game time rather than leaving it to the voice.</summary>
    public bool useTimeForDelay;

    /// <summary>One is drawn for each play.</summary>
    public List<SfxManager.ClipType> clips = [];

    public bool useStartDuration;
    public float startDuration = 1;
    public float startVolume = 0.5f;
    public float startPitch = 0.5f;
    public bool useStopDuration;
    public float stopDuration = 1;
    public float stopVolume = 0.5f;
    public float stopPitch = 0.5f;

    private SfxManager.ClipType playedSfx;
    private Routine? timedPlay;

    public void InvokePlaySfx()
    {
        if (clips.Count == 0)
            return;
        // Ends the previous timer first, or its timed stop could cut off the new play.
        timedPlay?.Stop();
        playedSfx = Chance.Pick(clips);
        // The delay is counted in one place only: by TimePlay when this is true, otherwise by the
        // voice, which is started now with the delay passed on.
        bool delayedHere = delay > 0 && useTimeForDelay;
        if (!delayedHere)
            Play(delay);
        timedPlay = StartRoutine(TimePlay(delayedHere));
    }

    /// <summary>
    /// An object that is not active in the scene skips the fade and cuts the sound at once.
    /// </summary>
    public void StopSfx() => StopSfx(useStopDuration && Owner.IsActiveInScene ? stopDuration : 0, stopVolume, stopPitch);

    public void StopSfx(float stopDuration, float endVolume, float endPitch)
    {
        // This also cancels a start that TimePlay is still holding back.
        timedPlay?.Stop();
        if (stopDuration > NoFade)
            StartRoutine(StopWithDuration(stopDuration, endVolume, endPitch));
        else
            Silence();
    }

    protected override void OnCreate()
    {
        if (startOnAwake)
            InvokePlaySfx();
    }

    protected override void OnSwitchedOff()
    {
        // A loop would not end by itself, so it is silenced here even without stopOnDisable.
        if (stopOnDisable || loop)
            Silence();
    }

    private void Silence() => SfxManager.Instance?.StopSound(playedSfx);

    private void Play(float voiceDelay)
    {
        if (useStartDuration)
            StartRoutine(StartWithDuration(voiceDelay));
        else
            SfxManager.Instance?.PlaySound(playedSfx, volume, pitch, voiceDelay, loop);
    }

    private IEnumerator<Wait> TimePlay(bool delayedHere)
    {
        // Waits even when the voice counts the delay, so that playDuration runs from the audible
        // start: with a delay of 2 and a playDuration of 3, the stop comes after 5 seconds.
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (delayedHere)
            Play(0);
        if (playDuration <= 0)
            yield break;
        yield return Wait.Seconds(playDuration);
        Silence();
    }

    private IEnumerator<Wait> StartWithDuration(float voiceDelay)
    {
        SfxManager.Instance?.PlaySound(playedSfx, startVolume, startPitch, voiceDelay, loop);
        yield return Wait.For(StartRoutine(Fade(startDuration, (startVolume, startPitch), (volume, pitch))));
    }

    private IEnumerator<Wait> StopWithDuration(float duration, float endVolume, float endPitch)
    {
        yield return Wait.For(StartRoutine(Fade(duration, (volume, pitch), (endVolume, endPitch))));
        Silence();
    }

    /// <summary>
    /// Steps once per frame until progress reaches 1. A volume going from 0.5 to 1 over 2 seconds
    /// stands at 0.625 after half a second.
    /// </summary>
    private IEnumerator<Wait> Fade(float duration, (float Volume, float Pitch) from, (float Volume, float Pitch) to)
    {
        float start = Clock.Time;
        float progress;
        do
        {
            yield return Wait.EndOfFrame;
            // A duration of 0 jumps straight to the end values and avoids dividing by zero.
            progress = duration > 0 ? (Clock.Time - start) / duration : 1;
            SfxManager.Instance?.SetSoundVolume(playedSfx, Maths.Lerp(from.Volume, to.Volume, progress));
            SfxManager.Instance?.SetSoundPitch(playedSfx, Maths.Lerp(from.Pitch, to.Pitch, progress));
        }
        while (progress < 1);
    }
}
