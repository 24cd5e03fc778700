namespace Hangtime.Content;

internal static class Shapes
{
    public static Shape Steady(float value) => _ => value;

    /// <summary>A quick rise and an exponential fall.</summary>
    public static Shape Pluck(float level, float decay, float attack = 0.002f) =>
        time => level * MathF.Min(time / attack, 1) * MathF.Exp(-time / decay);

    /// <summary>Rises, holds and has faded out by <paramref name="length"/>.</summary>
    public static Shape Swell(float level, float attack, float length, float release) =>
        time => level * Maths.Clamp01(time / attack) * Maths.Clamp01((length - time) / release);

    /// <summary>From one pitch to another, evenly to the ear.</summary>
    public static Shape Glide(float from, float to, float seconds) => time => from * MathF.Pow(to / from, Maths.Clamp01(time / seconds));

    public static Shape Wobbling(this Shape shape, float depth, float hertz) =>
        time => shape(time) * (1 + depth * MathF.Sin(MathF.Tau * hertz * time));
}
