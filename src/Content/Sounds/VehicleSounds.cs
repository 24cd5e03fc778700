/*
 * Synthesises the sounds of engines, wind, skids, boosts and gear changes, which SoundBank sorts
 * in with the rest. Lasting sounds go through Loop and single events through Once. Engine, Wind
 * and GearChange hold recipes that several clips share with different numbers, and the other clips
 * are written out in All.
 */
using static Hangtime.Content.Shapes;
using static Hangtime.Content.Synth;
using static Hangtime.Game.SfxManager.ClipType;

namespace Hangtime.Content;

/// <summary>Engines, wind and boost. A loop's tones fit a whole number of times into it, so its ends meet in phase.</summary>
internal static class VehicleSounds
{
    /// <summary>
    /// Loop blends a tenth of a second from past the end into the start. Noise hides that, but a
    /// tone or wobble that did not fit would meet itself out of step. In the 1.5 s skid, wobbles of
    /// 8 and 12 Hz make 12 and 18 turns. The gear clips need six consecutive ClipType members from
    /// gear1 on.
    /// </summary>
    public static SoundClip[] All() =>
    [
        Loop(engineLoop, 1, 0.3f, s => Engine(s, 56, 0.66f)),
        Loop(engineLoopMedium, 1, 0.3f, s => Engine(s, 84, 0.62f)),
        Loop(bikeEngineLoop, 1, 0.28f, s => Engine(s, 72, 0.8f)),
        Loop(engineElectricLoop, 1, 0.18f, s => s.Tone(Steady(180), Steady(1), 0.25f).Tone(Steady(543), Steady(0.3f)).Noise(Steady(900), Steady(0.15f))),
        Loop(enginePlaneLoop, 1, 0.3f, s => s.Tone(Steady(90), Steady(1).Wobbling(0.5f, 18), 0.6f).Noise(Steady(600), Steady(0.5f).Wobbling(0.7f, 18))),
        Loop(skateboardLoop, 2, 0.25f, s => s.Noise(Steady(260), Steady(1), 2).Noise(Steady(1500), Steady(0.25f).Wobbling(0.5f, 11)).Crack(900, 0.01f, 0.6f, 2).Crack(800, 0.01f, 0.72f, 2)),
        Once(engineStart, 0.9f, 0.4f, s => s
            .Tone(Steady(70), Swell(0.6f, 0.02f, 0.3f, 0.05f).Wobbling(0.9f, 14), 0.7f)
            .Tone(time => 50 + 90 * MathF.Sin(MathF.PI * time / 0.7f), Swell(1, 0.05f, 0.68f, 0.4f), 0.68f, 0.22f)),
        Loop(skidmarksLoop, 1.5f, 0.22f, s => s.Noise(Steady(1250).Wobbling(0.05f, 8), Steady(1), 22).Noise(Steady(1900).Wobbling(0.04f, 12), Steady(0.5f), 16).Noise(Steady(400), Steady(0.4f))),
        Loop(flyLoop, 4, 0.25f, s => Wind(s, 480)),
        Loop(flyLoopElmquar, 4, 0.3f, s => Wind(s, 700).Noise(Steady(180), Steady(0.6f).Wobbling(0.8f, 17))),
        Once(boostStart, 0.8f, 0.55f, s => s.Thump(60, 0.1f).Noise(Glide(300, 2400, 0.4f), Pluck(1.2f, 0.2f, 0.03f))),
        Once(boostStartElmquar, 0.8f, 0.45f, s => s.Noise(Glide(400, 3200, 0.5f), Swell(1, 0.12f, 0.8f, 0.6f), 3)),
        Loop(boostLoop, 2, 0.4f, s => s.Noise(Steady(130), Steady(1).Wobbling(0.25f, 23)).Noise(Steady(750), Steady(0.6f)).Noise(Steady(3400), Steady(0.15f))),
        Once(planeFalcon, 2.2f, 0.5f, s => s.Noise(Glide(2600, 500, 2), Swell(1, 0.6f, 2.2f, 1.5f), 1.5f).Tone(Glide(2300, 1100, 2), Swell(0.15f, 0.6f, 2.2f, 1.5f))),
        Once(truckSirens, 2.4f, 0.35f, s => s.Tone(Steady(760).Wobbling(0.25f, 1.25f), Swell(1, 0.1f, 2.4f, 0.5f), 0.45f)),
        Once(pizzaSay, 0.7f, 0.4f, s => s.Tone(Glide(400, 520, 0.1f), Swell(1, 0.02f, 0.18f, 0.05f), 0.65f).Tone(Glide(520, 330, 0.3f), Swell(1, 0.02f, 0.42f, 0.2f), 0.65f, 0.24f)),
        .. Enumerable.Range(0, 6).Select(gear => Once(gear1 + gear, 0.35f, 0.35f, s => GearChange(s, gear))),
    ];

    /// <summary>
    /// Firing rates must be multiples of 4 to fit a one-second loop, because the slowest wobble
    /// runs at a quarter of the rate: 56 gives 14 Hz. The noise swells and almost dies once per
    /// firing, which makes the beat.
    /// </summary>
    private static void Engine(Synth synth, float firingRate, float rasp) => synth
        .Tone(Steady(firingRate), Steady(1).Wobbling(0.25f, firingRate / 4), rasp)
        .Tone(Steady(firingRate / 2), Steady(0.5f), 0.4f)
        .Noise(Steady(firingRate * 7), Steady(0.35f).Wobbling(0.9f, firingRate));

    /// <summary>
    /// The wobbles take 2, 4 and 4/3 s per turn, so only loops of a multiple of 4 s close cleanly.
    /// A centre of 480 sways between 336 and 624 Hz.
    /// </summary>
    private static Synth Wind(Synth synth, float centre) => synth
        .Noise(Steady(centre).Wobbling(0.3f, 0.5f), Steady(1).Wobbling(0.2f, 0.75f), 1.4f)
        .Noise(Steady(centre * 2.6f).Wobbling(0.2f, 0.25f), Steady(0.25f), 7);

    /// <summary>
    /// Counts gear from 0, so the thump settles at 110 Hz for the first gear and 170 Hz for the
    /// sixth.
    /// </summary>
    private static void GearChange(Synth synth, int gear) => synth
        .Thump(110 + 12 * gear, 0.025f)
        .Crack(1600, 0.008f, 0.05f, 0.7f)
        .Noise(Glide(4200, 2200 + 200 * gear, 0.2f), Pluck(0.35f, 0.07f, 0.01f), 3, 0.06f);
}
