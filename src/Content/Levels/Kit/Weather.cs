namespace Hangtime.Content;

/// <summary>A level's sky, sun and haze. The haze takes the colour of the horizon.</summary>
public sealed record Weather(Sky Sky, Color Sunlight, Color Ambient)
{
    /// <summary>Degrees above the horizon.</summary>
    public float SunHeight { get; init; } = 48;

    /// <summary>The way the light travels, in degrees clockwise from down the track.</summary>
    public float SunHeading { get; init; } = 55;

    public float HazeStart { get; init; } = 220;

    public float HazeEnd { get; init; } = 1500;

    public bool IsDark { get; init; }

    public SceneObject BuildSun()
    {
        var sun = new SceneObject("Sun") { Active = false, Transform = { LocalEuler = new Vector3(SunHeight, SunHeading, 0) } };
        sun.Add(new Light { Color = Sunlight });
        return sun;
    }
}
