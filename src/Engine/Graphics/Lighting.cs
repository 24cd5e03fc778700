namespace Hangtime.Engine;

/// <summary>The light on the scene: a sun, and ambient light, cool from the sky and the land's colour from below.</summary>
public readonly record struct Lighting(Vector3 ToSun, Vector3 Sun, Vector3 FromAbove, Vector3 FromBelow, float ShadowStrength)
{
    /// <summary>With the usual ambient light this brings a sunlit face to its full colour.</summary>
    private const float SunShare = 0.42f;

    private const float SkyTint = 0.2f;
    private const float GroundTint = 0.2f;
    private const float BounceShare = 0.86f;

    public static Lighting Current
    {
        get
        {
            Light? sun = GraphicsScene.Current.Sun;
            Sky sky = Atmosphere.Sky ?? Sky.Day;
            Vector3 ambient = Rgb(Atmosphere.Ambient);
            return new Lighting(
                sun is null ? Vector3.Up : -sun.Transform.Forward,
                sun is null ? Vector3.Zero : Rgb(sun.Color) * sun.Intensity * SunShare,
                ambient * Tint(sky.Zenith, SkyTint),
                ambient * Tint(sky.Ground, GroundTint) * BounceShare,
                sun?.ShadowStrength ?? 0);
        }
    }

    /// <summary>The light on an unshadowed face. It rises fast with the angle, so a low sun still lights the ground.</summary>
    public Vector3 On(Vector3 normal)
    {
        float sunward = MathF.Max(Vector3.Dot(normal, ToSun), 0);
        return Vector3.Lerp(FromBelow, FromAbove, normal.Y * 0.5f + 0.5f) + Sun * (sunward * (1.6f - 0.6f * sunward));
    }

    private static Vector3 Rgb(Color color) => color.ToVector4().AsVector3();

    /// <summary>The colour's hue at full brightness, weakened to <paramref name="amount"/>.</summary>
    private static Vector3 Tint(Color color, float amount)
    {
        float brightness = (color.R + color.G + color.B) / 3;
        return brightness <= 0 ? Vector3.One : Vector3.Lerp(Vector3.One, Rgb(color) / brightness, amount);
    }
}
