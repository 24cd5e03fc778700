/*
 * Builds the one-shot clips for buttons, points, coins and rewards from recipes of tones, chimes
 * and noise. SoundBank joins the array from All with the other sounds and sorts by clip name read
 * back as a ClipType, so the order here does not matter. A recipe only stacks layers on the Synth
 * it is handed; Once then fades the last hundredth of a second and scales the result.
 */
using static Hangtime.Content.Shapes;
using static Hangtime.Content.Synth;
using static Hangtime.Game.SfxManager.ClipType;

namespace Hangtime.Content;

/// <summary>Controls, points and rewards. Everything tuned is in C major, so that it all sounds well together.</summary>
internal static class InterfaceSounds
{
    private const float C5 = 523.25f, E5 = 659.26f, G5 = 783.99f, C6 = 2 * C5, E6 = 2 * E5, G6 = 2 * G5, C7 = 4 * C5;

    /// <summary>
    /// Once scales every clip to the peak given as its third argument, so levels inside a recipe
    /// only balance its layers against each other.
    /// </summary>
    public static SoundClip[] All() =>
    [
        Once(buttonDown, 0.12f, 0.45f, s => s.Tone(Glide(380, 760, 0.04f), Pluck(1, 0.025f), 0.15f).Crack(3000, 0.003f, level: 0.2f)),
        Once(buttonInactive, 0.26f, 0.35f, s => s.Thump(150, 0.035f).Thump(120, 0.04f, 0.1f)),
        Once(buttonSlide, 0.3f, 0.18f, s => s.Noise(Glide(500, 2600, 0.25f), Swell(1, 0.12f, 0.3f, 0.17f), 2)),
        Once(pointsShow, 0.3f, 0.3f, s => s.Chime(G5, decay: 0.04f).Chime(C6, 0.05f, 0.06f)),
        Once(pointsHide, 0.18f, 0.16f, s => s.Tone(Glide(C6, G5, 0.1f), Pluck(1, 0.04f))),
        Once(resultPageTick, 0.05f, 0.2f, s => s.Chime(E6, decay: 0.008f)),
        Once(resultPageTick2, 0.07f, 0.25f, s => s.Chime(G6, decay: 0.012f)),
        Once(resultPageShow, 0.9f, 0.45f, s => Arpeggio(s, 0.07f, 0.16f, C5, E5, G5, C6)),
        Once(resultPageMultiplierAnimStop, 0.7f, 0.45f, s => Arpeggio(s.Thump(130, 0.05f), 0, 0.14f, C6, E6, G6)),
        Once(upgrade, 0.6f, 0.45f, s => Arpeggio(s.Tone(Glide(C5 / 2, C6, 0.16f), Swell(0.4f, 0.02f, 0.2f, 0.06f), 0.4f), 0.055f, 0.08f, G5, C6, E6, G6)),
        Once(coin, 0.35f, 0.35f, s => s.Chime(G6, decay: 0.03f).Chime(C7, 0.05f, 0.07f)),
        Once(pickupCoin, 0.5f, 0.35f, s => s.Chime(C6, decay: 0.04f).Chime(G6, 0.07f, 0.1f)),
        Once(pickupCoinShort, 0.16f, 0.3f, s => s.Chime(G6, decay: 0.035f)),
        Once(crashCoins, 1.1f, 0.45f, s => s.Scatter(26, 0.9f, (at, level) => s.Chime(s.Between(2200, 4200), at, 0.04f, level))),
        Once(ticket1, 0.08f, 0.3f, s => s.Crack(2100, 0.006f).Thump(500, 0.008f)),
        Once(ticket2, 0.08f, 0.3f, s => s.Crack(2700, 0.006f).Thump(620, 0.008f)),
        Once(flag, 0.6f, 0.45f, s => s.Thump(140, 0.04f).Tone(Steady(G5 / 2).Wobbling(0.07f, 22), Pluck(0.6f, 0.13f), 0.3f, 0.03f)),
        Once(fanfare, 1.8f, 0.55f, Fanfare),
    ];

    /// <summary>
    /// Note number index starts at index * gap: a gap of 0.07 puts four notes at 0, 0.07, 0.14 and
    /// 0.21 s, and a gap of 0 strikes a chord.
    /// </summary>
    private static void Arpeggio(Synth synth, float gap, float decay, params float[] notes)
    {
        foreach ((int index, float note) in notes.Index())
            synth.Chime(note, index * gap, decay);
    }

    private static void Fanfare(Synth synth)
    {
        (float Note, float Start, float Length)[] score =
        [
            (E5 / 2, 0, 0.13f), (G5 / 2, 0.14f, 0.13f), (C5, 0.28f, 0.26f), (G5 / 2, 0.56f, 0.13f),
            (C5 / 2, 0.7f, 1.05f), (C5, 0.7f, 1.05f), (E5, 0.7f, 1.05f), (G5, 0.7f, 1.05f),
        ];
        // The level reaches zero just where the layer is cut, so no note ends in a click. The
        // final chord ends at 0.7 + 1.05 = 1.75 s, inside the clip's 1.8 s.
        foreach ((float note, float start, float length) in score)
            synth.Tone(Steady(note).Wobbling(0.004f, 6), Swell(1, 0.02f, length, length / 2), 0.55f, start, length);
    }
}
