/*
 * Describes each impact and weather sound as a chain of Synth layers, with its length in seconds
 * and its peak level. All gathers them, using Once for a single clip, Loop for a lasting one and
 * Variants for a numbered family. Crash, Splinter and Thunder are recipes shared by several clips,
 * and Bubble is one drop of the splash.
 */
using static Hangtime.Content.Shapes;
using static Hangtime.Content.Synth;
using static Hangtime.Game.SfxManager.ClipType;

namespace Hangtime.Content;

/// <summary>Things that hit, break and splash, and the weather. Variants differ by pitch and by their own random pieces.</summary>
internal static class ImpactSounds
{
    /// <summary>
    /// In the families, i counts from 0 and shifts the pitch: the three car hits ring at 260, 330
    /// and 400. Each call builds the whole array again.
    /// </summary>
    public static SoundClip[] All() =>
    [
        .. Variants(carHit1, 3, 0.9f, 0.7f, (s, i) => Crash(s, 260 + 70 * i)),
        .. Variants(ragdollHit1, 7, 0.3f, 0.55f, (s, i) => s.Thump(70 + 9 * i, 0.045f).Crack(500 + 130 * i, 0.02f, level: 0.7f)),
        .. Variants(glassBreak1, 3, 1, 0.5f, (s, _) => s.Crack(5000, 0.04f).Scatter(30, 0.8f, (at, level) => s.Chime(s.Between(2500, 6500), at, 0.025f, level * 0.5f))),
        .. Variants(woodBreak1, 2, 0.6f, 0.55f, (s, i) => Splinter(s, 900 + 300 * i)),
        .. Variants(shredderHit1, 3, 0.7f, 0.6f, (s, i) => s.Thump(60, 0.08f).Scatter(12, 0.5f, (at, level) => s.Clang(s.Between(300, 700) + 120 * i, 0.04f, at, level).Crack(2000, 0.02f, at, level))),
        .. Variants(brokenBone1, 2, 0.25f, 0.5f, (s, i) => s.Crack(1800 + 600 * i, 0.008f).Scatter(6, 0.12f, (at, level) => s.Crack(s.Between(1200, 3600), 0.004f, at, level))),
        Once(carHitHorn, 1.1f, 0.7f, s => Crash(s, 300).Tone(Steady(392), Swell(0.3f, 0.02f, 0.7f, 0.1f), 0.6f, 0.2f).Tone(Steady(494), Swell(0.3f, 0.02f, 0.7f, 0.1f), 0.6f, 0.2f)),
        Once(hitmetal, 0.8f, 0.55f, s => s.Clang(480, 0.18f).Crack(3000, 0.01f, level: 0.5f)),
        Once(szlabanCrack, 0.6f, 0.55f, s => Splinter(s, 1500).Clang(350, 0.08f, 0.02f)),
        Once(spikesHit, 0.9f, 0.6f, s => s.Thump(80, 0.06f).Clang(900, 0.1f).Noise(Glide(5000, 2500, 0.7f), Pluck(0.4f, 0.25f), 1, 0.04f)),
        Once(ragdollHitUgh, 0.35f, 0.5f, s => s.Tone(Glide(170, 105, 0.25f), Swell(1, 0.015f, 0.28f, 0.18f), 0.6f).Noise(Steady(600), Pluck(0.4f, 0.08f), 5)),
        Once(bounceCartoon, 0.7f, 0.5f, s => s.Tone(Glide(130, 420, 0.35f).Wobbling(0.18f, 19), Pluck(1, 0.2f), 0.3f)),
        Once(waterSplash, 1.3f, 0.55f, s => s.Thump(70, 0.08f, level: 0.7f).Noise(Glide(2600, 700, 0.9f), Pluck(1, 0.28f, 0.02f)).Scatter(16, 1.1f, (at, level) => Bubble(s, at, level))),
        Loop(shredderLoop, 2, 0.4f, s => s.Tone(Steady(48), Steady(1), 0.75f).Noise(Steady(1100), Steady(0.7f).Wobbling(0.9f, 12), 2)),
        Loop(blender, 2, 0.3f, s => s.Tone(Steady(230).Wobbling(0.03f, 3), Steady(1), 0.65f).Noise(Steady(2400), Steady(0.5f).Wobbling(0.5f, 30))),
        Loop(rain, 4, 0.2f, s => s.Noise(Steady(4500), Steady(1), 0.5f).Noise(Steady(900), Steady(0.4f).Wobbling(0.2f, 0.5f))),
        Once(thunderShort, 2, 0.7f, s => Thunder(s, 2)),
        Once(thunderLong, 4.5f, 0.7f, s => Thunder(s, 4.5f)),
    ];

    /// <summary>
    /// Clip types are found by adding to the first one, so a family's members must follow each
    /// other in the enum: carHit1 with a count of 3 fills it and the next two values. Inserting a
    /// member between them would give sounds to the wrong types.
    /// </summary>
    private static IEnumerable<SoundClip> Variants(SfxManager.ClipType first, int count, float seconds, float peak, Action<Synth, int> layers) =>
        Enumerable.Range(0, count).Select(index => Once(first + index, seconds, peak, synth => layers(synth, index)));

    /// <summary>
    /// Returns the synth so that a caller can add to the chain, as the horn does with its two
    /// tones. The scattered clangs are kept to 0.35 of their level, below the main hit.
    /// </summary>
    private static Synth Crash(Synth synth, float pitch) => synth
        .Thump(55, 0.1f, level: 1.3f)
        .Crack(900, 0.07f)
        .Clang(pitch, 0.13f, level: 0.8f)
        .Scatter(10, 0.6f, (at, level) => synth.Clang(synth.Between(900, 2200), 0.03f, at, level * 0.35f));

    /// <summary>
    /// The splinters range from half to twice the main pitch: 450 to 1800 for a pitch of 900.
    /// </summary>
    private static Synth Splinter(Synth synth, float pitch) => synth
        .Thump(120, 0.04f)
        .Crack(pitch, 0.025f)
        .Scatter(12, 0.4f, (at, level) => synth.Crack(pitch * synth.Between(0.5f, 2), 0.008f, at, level));

    /// <summary>
    /// Each drop draws its own pitch and rises to 1.8 times it within 0.05 seconds, for example
    /// from 500 to 900.
    /// </summary>
    private static void Bubble(Synth synth, float start, float level)
    {
        float pitch = synth.Between(400, 1100);
        synth.Tone(Glide(pitch, pitch * 1.8f, 0.05f), Pluck(level * 0.35f, 0.02f), 0, start, 0.15f);
    }

    /// <summary>
    /// The rumble scales with the clip: its glide lasts the full length and its pluck a quarter of
    /// it, 0.5 for the short thunder and 1.125 for the long one. The wobble rates of 3.3 and 7.1
    /// have no simple ratio, so the rumble does not settle into an even beat.
    /// </summary>
    private static void Thunder(Synth synth, float seconds) => synth
        .Crack(1400, 0.09f, level: 0.6f)
        .Noise(Glide(220, 60, seconds), Pluck(1, seconds / 4, 0.03f).Wobbling(0.4f, 3.3f).Wobbling(0.3f, 7.1f));
}
