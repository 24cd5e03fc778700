using static Hangtime.Content.Shapes;
using static Hangtime.Content.Synth;

namespace Hangtime.Content;

/// <summary>What a train sounds like: wheels clacking over rail joints on the run-up, and its horns in the air.</summary>
internal static class TrainSounds
{
    /// <summary>Two bogies crossing a joint, twice a loop, over a low rumble.</summary>
    public static SoundClip Rails { get; } = Loop("trainRails", 1601, 1.2f, 0.35f, s => s
        .Noise(Steady(180), Steady(0.5f).Wobbling(0.2f, 5), 1.5f)
        .Crack(1400, 0.02f, 0.05f).Crack(1300, 0.02f, 0.17f)
        .Crack(1400, 0.02f, 0.65f).Crack(1300, 0.02f, 0.77f)
        .Thump(90, 0.05f, 0.05f, 0.6f).Thump(90, 0.05f, 0.65f, 0.6f));

    /// <summary>A low two-note chord and a higher three-note one.</summary>
    public static SoundClip[] Horns { get; } =
    [
        Once("trainHornLow", 1602, 1.6f, 0.45f, s => s
            .Tone(Steady(311), Swell(1, 0.06f, 1.6f, 0.35f), 0.55f)
            .Tone(Steady(370), Swell(0.8f, 0.06f, 1.6f, 0.35f), 0.55f)),
        Once("trainHornHigh", 1603, 1.3f, 0.45f, s => s
            .Tone(Steady(440), Swell(1, 0.04f, 1.3f, 0.3f), 0.5f)
            .Tone(Steady(554), Swell(0.8f, 0.04f, 1.3f, 0.3f), 0.5f)
            .Tone(Steady(659), Swell(0.6f, 0.04f, 1.3f, 0.3f), 0.5f)),
    ];

    /// <summary>When each horn blows its steam: while its pattern is above one half.</summary>
    public static Curve[] HornSteam { get; } =
    [
        Curve.Linear((0, 1), (1.3f, 1), (1.35f, 0)),
        Curve.Linear((0, 1), (0.4f, 1), (0.45f, 0), (0.6f, 0), (0.65f, 1), (1.1f, 1), (1.15f, 0)),
    ];
}
