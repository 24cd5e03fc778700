namespace Hangtime.Content;

/// <summary>Repeatable irregularity for ground and scenery, which leaves the game's own chance alone.</summary>
public static class Noise
{
    /// <summary>An unrelated value in 0..1 for every cell.</summary>
    public static float Cell(int x, int z, int seed = 0)
    {
        uint hash = unchecked((uint)(x * 374761393 + z * 668265263 + seed * 1442695041));
        hash = (hash ^ hash >> 13) * 1274126177;
        return ((hash ^ hash >> 16) & 0xFFFF) / 65536f;
    }

    /// <summary>Swells in 0..1, about <paramref name="size"/> metres across.</summary>
    public static float Swell(float x, float z, float size, int seed = 0)
    {
        (x, z) = (x / size + 0.37f, z / size + 0.61f);
        (int column, int row) = (Maths.FloorToInt(x), Maths.FloorToInt(z));
        return Maths.SmoothStep(Along(row), Along(row + 1), z - row);

        float Along(int line) => Maths.SmoothStep(Cell(column, line, seed), Cell(column + 1, line, seed), x - column);
    }

    /// <summary>Swells with smaller ones on top.</summary>
    public static float Hills(float x, float z, float size, int seed = 0) =>
        0.72f * Swell(x, z, size, seed) + 0.28f * Swell(z, x, size / 2.7f, seed + 1);

    /// <summary>Rises smoothly from 0 to 1 as the value goes from one limit to the other.</summary>
    public static float Fade(float from, float to, float value) => Maths.SmoothStep(0, 1, Maths.InverseLerp(from, to, value));

    public static T Pick<T>(float chance, params ReadOnlySpan<T> choices) => choices[(int)(chance * choices.Length) % choices.Length];

    /// <summary>A touch lighter or darker, by a chance in 0..1.</summary>
    public static Color Mottle(Color color, float chance, float amount)
    {
        float shade = 1 + (2 * chance - 1) * amount;
        return color * new Color(shade, shade, shade);
    }
}
