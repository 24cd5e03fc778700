namespace Hangtime.Engine;

/// <summary>A mono sound. Its samples are made once, and only if something listens.</summary>
public sealed class SoundClip(string name, float length, Action<float[]> synthesise) : IAsset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(() =>
    {
        float[] buffer = new float[Maths.RoundToInt(length * SampleRate)];
        synthesise(buffer);
        return buffer;
    });

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length;

    /// <summary>In -1..1. May be read from any thread.</summary>
    public float[] Samples => samples.Value;
}
