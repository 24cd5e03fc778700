/*
 * Holds the current world's playbacks and its master volume; the static members reach them through
 * World.Current. Begin adds a playback, and BeforeFrame advances the list, then drops what is
 * over.
 */
namespace Hangtime.Engine;

/// <summary>Everything that sounds. The host's mixer follows <see cref="Playbacks"/>.</summary>
public sealed class Audio : WorldSystem
{
    private readonly List<Playback> playbacks = [];
    private float volume = 1;

    /// <summary>Over all voices, 0..1.</summary>
    public static float Volume
    {
        get => Instance.volume;
        set => Instance.volume = Maths.Clamp01(value);
    }

    public static IReadOnlyList<Playback> Playbacks => Instance.playbacks;

    private static Audio Instance => World.Current.System<Audio>();

    internal static Playback Begin(Playback playback)
    {
        Instance.playbacks.Add(playback);
        return playback;
    }

    protected internal override void BeforeFrame()
    {
        foreach (Playback playback in playbacks)
            playback.Advance();
        // Removal waits for the loop to end, because a list may not shrink while it is being
        // enumerated.
        playbacks.RemoveAll(static playback => playback.IsOver);
    }
}
