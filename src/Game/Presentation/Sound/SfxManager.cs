/*
 * Plays one-shot and looping effects through one voice per clip slot, all added to this object
 * when Instance first finds it in the scene. A caller that goes through Instance therefore finds
 * the voices ready; PlaySound looks up the voice, sets it and starts it. The stored setting is the
 * lasting switch, while _sfxEnabled is the copy that gates playing.
 */
namespace Hangtime.Game;

/// <summary>The sound-effect player. Each effect has one voice, so an effect restarts rather than overlapping itself.</summary>
public sealed partial class SfxManager : Component
{
    private const string SwitchKey = "sfxEnabled";
    private const float NoDelay = 0.001f;

    /// <summary>Indexed by <see cref="ClipType"/>. An effect without a clip is silent.</summary>
    public SoundClip?[] clips = [];

    public SceneObject[] sfxOnObject = [];
    public SceneObject[] sfxOffObject = [];

    private Voice[] audioSources = [];
    /// <summary>
    /// Refreshed only by UpdateSfxObject, so setting sfxEnabled alone does not yet change what
    /// plays.
    /// </summary>
    private bool _sfxEnabled;
    private Routine? coinsTossCoro;

    public static SfxManager? Instance => field = field.Alive() ?? Scenes.Find<SfxManager>()?.Init();

    /// <summary>The stored switch, for components that have voices of their own.</summary>
    public static bool IsSoundOn => App.Settings.GetInt(SwitchKey, 1) == 1;

    public bool sfxEnabled
    {
        get => IsSoundOn;
        set => App.Settings.SetInt(SwitchKey, value ? 1 : 0);
    }

    // Outside a run, a sound keeps the pitch and volume it was started with.
    private static bool AllowsChanges => GameManager.inGameplay || Edition.Current is Fennowic or Kolvenna;

    /// <summary>The sound of a pressed control.</summary>
    public static void Click() => Instance?.PlaySound(ClipType.buttonDown);

    public bool IsClipAvailable(ClipType clip) => VoiceOf(clip) is not null;

    public bool IsPlaying(ClipType clip) => VoiceOf(clip) is { IsPlaying: true };

    public void PlaySound(ClipType clip, float volume = 1, float pitch = 1, float delay = 0, bool loop = false)
    {
        // A loop that is already playing is left alone, so it can be asked for repeatedly without
        // restarting; a one-shot starts over.
        if (!_sfxEnabled || VoiceOf(clip) is not { } voice || (loop && voice.IsPlaying))
            return;
        (voice.Loop, voice.Volume, voice.Pitch) = (loop, volume, pitch);
        voice.PlayDelayed(delay > NoDelay ? delay : 0);
    }

    public void PlaySoundIfCan(ClipType clip, float volume = 1, float pitch = 1, float delay = 0, bool loop = false)
    {
        if (!IsPlaying(clip))
            PlaySound(clip, volume, pitch, delay, loop);
    }

    public void PlaySoundLoop(ClipType clip, float pitch = 1, float volume = 1) => PlaySound(clip, volume, pitch, loop: true);

    /// <summary>
    /// The upper bound is left out when drawing whole numbers, hence the + 1 to include the last
    /// hit.
    /// </summary>
    public void PlayRagdollHit(float volume) =>
        PlaySound((ClipType)Chance.Range((int)ClipType.ragdollHit1, (int)ClipType.ragdollHit7 + 1), volume, Chance.Range(0.95f, 1.05f));

    public void StopSound(ClipType clip) => VoiceOf(clip)?.Stop();

    public void PauseSound(ClipType clip) => VoiceOf(clip)?.Pause();

    public float GetSoundPitch(ClipType clip) => VoiceOf(clip)?.Pitch ?? 1;

    public void SetSoundPitch(ClipType clip, float pitchVal) => Changeable(clip)?.Pitch = pitchVal;

    public void SetSoundVolume(ClipType clip, float volumeVal) => Changeable(clip)?.Volume = volumeVal;

    public void SwitchSoundEnabled()
    {
        // Comes before the flip, so the click is heard when sound is turned off but not when it is
        // turned on.
        PlaySound(ClipType.buttonDown);
        sfxEnabled = !sfxEnabled;
        UpdateSfxObject();
    }

    public void UpdateSfxObject()
    {
        _sfxEnabled = sfxEnabled;
        sfxOnObject.SetActive(_sfxEnabled);
        sfxOffObject.SetActive(!_sfxEnabled);
    }

    /// <summary>Plays once: no new sequence starts until <see cref="StopTossingCoinsAudio"/>.</summary>
    public void PlayTossingCoins(float duration) => coinsTossCoro ??= StartRoutine(TossCoins(duration));

    public void StopTossingCoinsAudio()
    {
        coinsTossCoro?.Stop();
        coinsTossCoro = null;
    }

    private SfxManager Init()
    {
        // Slots without a clip get a voice too, which keeps voice i in step with clip i.
        audioSources = [.. clips.Select(clip => Owner.Add(new Voice { Clip = clip }))];
        UpdateSfxObject();
        return this;
    }

    /// <summary>
    /// As a uint a negative value becomes huge, so one comparison rejects both ends. Before Init
    /// the array is empty and the result is null.
    /// </summary>
    private Voice? VoiceOf(ClipType clip) =>
        (uint)clip < audioSources.Length && audioSources[(int)clip] is { Clip: not null } voice ? voice : null;

    /// <summary>
    /// Gives null unless the effect is playing and may be altered, which turns the pitch and volume
    /// setters into no-ops.
    /// </summary>
    private Voice? Changeable(ClipType clip) => _sfxEnabled && AllowsChanges && IsPlaying(clip) ? VoiceOf(clip) : null;

    /// <summary>
    /// Waits before each coin and checks the time afterwards, so even a duration of 0 gives one
    /// coin. With 0.5 and gaps of 0.25 it plays two.
    /// </summary>
    private IEnumerator<Wait> TossCoins(float duration)
    {
        if (!IsClipAvailable(ClipType.coin))
            yield break;
        do
        {
            float gap = Chance.Range(0.2f, 0.3f);
            yield return Wait.Seconds(gap);
            duration -= gap;
            PlaySound(ClipType.coin, 0.5f * Chance.Range(0.4f, 1));
        }
        while (duration > 0);
    }
}
