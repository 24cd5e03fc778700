namespace Hangtime.Content;

/// <summary>Builds one sound by adding layers of tone and noise. Pitches are in hertz and times in seconds.</summary>
internal sealed class Synth
{
    private const float Rate = SoundClip.SampleRate;
    private const int LoopOverlap = SoundClip.SampleRate / 10;
    private const int EdgeFade = SoundClip.SampleRate / 100;

    private readonly float[] samples;
    private readonly Random random;

    private Synth(int length, int seed) => (samples, random) = (new float[length], new Random(seed));

    public static SoundClip Once(SfxManager.ClipType type, float seconds, float peak, Action<Synth> layers) =>
        Once(type.ToString(), (int)type, seconds, peak, layers);

    /// <summary>A sound of the game's own that the sound player does not know by type, such as a person's voice.</summary>
    public static SoundClip Once(string name, int seed, float seconds, float peak, Action<Synth> layers) =>
        new(name, seconds, buffer =>
        {
            var synth = new Synth(buffer.Length, seed);
            layers(synth);
            for (int i = 0; i < buffer.Length; i++)
                buffer[i] = synth.samples[i] * MathF.Min(1, (buffer.Length - 1f - i) / EdgeFade);
            Normalise(buffer, peak);
        });

    /// <summary>The sound runs on past its end and that tail is faded into its start, so there is no seam.</summary>
    public static SoundClip Loop(SfxManager.ClipType type, float seconds, float peak, Action<Synth> layers) =>
        Loop(type.ToString(), (int)type, seconds, peak, layers);

    /// <summary>A loop of the game's own that the sound player does not know by type, such as a vehicle's rolling.</summary>
    public static SoundClip Loop(string name, int seed, float seconds, float peak, Action<Synth> layers) =>
        new(name, seconds, buffer =>
        {
            var synth = new Synth(buffer.Length + LoopOverlap, seed);
            layers(synth);
            for (int i = 0; i < buffer.Length; i++)
            {
                buffer[i] = i < LoopOverlap
                    ? Maths.Lerp(synth.samples[buffer.Length + i], synth.samples[i], (float)i / LoopOverlap)
                    : synth.samples[i];
            }

            Normalise(buffer, peak);
        });

    public float Between(float from, float to) => from + (to - from) * random.NextSingle();

    /// <summary>A tone whose overtones each have <paramref name="brightness"/> (0..1) of the strength of the one below.</summary>
    public Synth Tone(Shape pitch, Shape level, float brightness = 0, float start = 0, float length = float.MaxValue)
    {
        float phase = 0;
        return Add(start, length, time =>
        {
            phase = (phase + pitch(time) / Rate) % 1;
            (float sin, float cos) = MathF.SinCos(MathF.Tau * phase);

            // The closed form of the sum of all overtones.
            return level(time) * sin * (1 - brightness * brightness) / (1 + brightness * brightness - 2 * brightness * cos);
        });
    }

    /// <summary>A band of noise; a higher <paramref name="sharpness"/> makes it whistle.</summary>
    public Synth Noise(Shape centre, Shape level, float sharpness = 0.8f, float start = 0, float length = float.MaxValue)
    {
        float low = 0, band = 0;
        return Add(start, length, time =>
        {
            float g = MathF.Tan(MathF.PI * centre(time) / Rate);
            float passed = (band + g * (Between(-1, 1) - low)) / (1 + g * (g + 1 / sharpness));
            band = 2 * passed - band;
            low += 2 * g * passed;
            return level(time) * passed / MathF.Sqrt(g * sharpness * 4);
        });
    }

    /// <summary>A struck bell or coin.</summary>
    public Synth Chime(float pitch, float start = 0, float decay = 0.12f, float level = 1) =>
        Ping(pitch, level, decay, start).Ping(pitch * 2, level * 0.3f, decay * 0.6f, start).Ping(pitch * 3.01f, level * 0.1f, decay * 0.3f, start);

    /// <summary>The weight of an impact.</summary>
    public Synth Thump(float pitch, float decay, float start = 0, float level = 1) =>
        Tone(Shapes.Glide(pitch * 2.2f, pitch, decay), Shapes.Pluck(level, decay), 0.15f, start, decay * 8);

    /// <summary>A burst of noise.</summary>
    public Synth Crack(float centre, float decay, float start = 0, float level = 1) =>
        Noise(Shapes.Steady(centre), Shapes.Pluck(level, decay, 0.0005f), 1.2f, start, decay * 8);

    /// <summary>Sheet metal: partials that share no fundamental.</summary>
    public Synth Clang(float pitch, float decay, float start = 0, float level = 1)
    {
        for (int partial = 0; partial < 6; partial++)
            Ping(pitch * (1 + partial * Between(0.55f, 0.95f)), level / (2 + partial), decay * Between(0.5f, 1), start);
        return this;
    }

    /// <summary>Pieces that land over <paramref name="seconds"/>, ever fewer and softer. Gives each its start and level.</summary>
    public Synth Scatter(int count, float seconds, Action<float, float> piece)
    {
        for (int i = 0; i < count; i++)
        {
            float along = Between(0, 1) * Between(0.3f, 1);
            piece(along * seconds, Between(0.4f, 1) * (1 - along));
        }

        return this;
    }

    private static void Normalise(float[] buffer, float peak)
    {
        float gain = peak / buffer.Max(MathF.Abs);
        for (int i = 0; i < buffer.Length; i++)
            buffer[i] *= gain;
    }

    private Synth Ping(float pitch, float level, float decay, float start) =>
        Tone(Shapes.Steady(pitch), Shapes.Pluck(level, decay), 0, start, decay * 8);

    private Synth Add(float start, float length, Shape wave)
    {
        int first = (int)(start * Rate);
        for (int i = 0; first + i < samples.Length && i < length * Rate; i++)
            samples[first + i] += wave(i / Rate);
        return this;
    }
}
