/*
 * Makes a flyer's short cries and its rush of air, and hangs them on the person as a RagdollAudio.
 * Voice builds a new component with new entries on each call, while the clips behind them sit in
 * static lazy fields: the first call creates them and later flyers reuse them.
 */
using static Hangtime.Content.Shapes;
using static Hangtime.Content.Synth;

namespace Hangtime.Content;

/// <summary>The voice and the rush of air of a person who flies: synthesised once, shared by every flyer.</summary>
internal static class PersonSounds
{
    /// <summary>
    /// Seeds the noise; the offsets 0 to 5 below give each clip a random sequence of its own.
    /// </summary>
    private const int Seed = 4_200;

    private static readonly Lazy<SoundClip> Hup = new(() => Once("Hup", Seed, 0.3f, 0.5f, s => s.Tone(Glide(190, 330, 0.2f), Swell(1, 0.02f, 0.22f, 0.08f), 0.5f).Noise(Steady(900), Pluck(0.3f, 0.05f), 4)));
    /// <summary>
    /// Can be looped although Once makes it: the level starts at zero and is back there by 1.2 s of
    /// the 1.4, so the repeat joins silence to silence.
    /// </summary>
    private static readonly Lazy<SoundClip> Whoosh = new(() => Once("Whoosh", Seed + 1, 1.4f, 0.35f, s => s.Noise(Glide(600, 2400, 0.9f), Swell(1, 0.3f, 1.2f, 0.2f), 0.4f)));
    private static readonly Lazy<SoundClip> Oof = new(() => Once("Oof", Seed + 2, 0.35f, 0.5f, s => s.Tone(Glide(210, 120, 0.25f), Swell(1, 0.01f, 0.28f, 0.12f), 0.6f).Noise(Steady(500), Pluck(0.5f, 0.06f), 5)));
    private static readonly Lazy<SoundClip> Cheer = new(() => Once("Cheer", Seed + 3, 0.9f, 0.5f, s => s.Tone(Glide(260, 390, 0.3f), Swell(1, 0.03f, 0.8f, 0.2f), 0.5f).Tone(Glide(330, 520, 0.35f), Swell(0.6f, 0.05f, 0.8f, 0.2f), 0.4f)));
    private static readonly Lazy<SoundClip> Groan = new(() => Once("Groan", Seed + 4, 0.8f, 0.45f, s => s.Tone(Glide(170, 110, 0.7f).Wobbling(0.03f, 6), Swell(1, 0.05f, 0.7f, 0.2f), 0.5f)));
    /// <summary>
    /// Two syllables: 240 Hz until 0.16 s, then 300 Hz from 0.22 to 0.38 s.
    /// </summary>
    private static readonly Lazy<SoundClip> Ready = new(() => Once("Ready", Seed + 5, 0.5f, 0.4f, s => s.Tone(Steady(240), Swell(1, 0.02f, 0.16f, 0.05f), 0.5f).Tone(Steady(300), Swell(1, 0.02f, 0.16f, 0.06f), 0.5f, 0.22f)));

    /// <summary>Gives a flyer its voice. Each flyer gets entries of its own, since each entry gets its own voice.</summary>
    public static RagdollAudio Voice(SceneObject person) => person.Add(new RagdollAudio
    {
        onStartLevelAudio = [Entry(Ready, chance: 0.6f)],
        onJumpAudio = [Entry(Hup)],
        whenFlyingAudio = [Entry(Whoosh, volume: 0.6f, loop: true)],
        onHitAudio = [Entry(Oof)],
        winAudio = [Entry(Cheer)],
        loseAudio = [Entry(Groan, chance: 0.7f)],
        gettingUpAudio = [Entry(Ready, volume: 0.7f)],
    });

    /// <summary>
    /// Reading clip.Value creates the clip on first use.
    /// </summary>
    private static RagdollAudio.AudioEntity Entry(Lazy<SoundClip> clip, float chance = 1, float volume = 1, bool loop = false) =>
        new() { clip = clip.Value, rand1 = chance, volume = volume, loop = loop };
}
