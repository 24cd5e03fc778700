/*
 * Holds four independent float channels that are compared by value, with helpers to build,
 * multiply and blend them; nothing here clamps a channel to its range when a colour is built or
 * multiplied.
 */
namespace Hangtime.Engine;

/// <summary>An sRGB colour with straight alpha, each channel in 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 0.92f, 0.02f);

    public static Color Clear => default;

    /// <summary>
    /// Alpha is multiplied too, so two half-clear colours give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color a, Color b, float t) =>
        new(Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blends towards white of the same alpha, so only the colour changes: 0.5 grey lightened by
    /// 0.5 becomes 0.75.
    /// </summary>
    public readonly Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public readonly Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public readonly Vector4 ToVector4() => new(R, G, B, A);
}
