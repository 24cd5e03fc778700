namespace Hangtime.Content;

/// <summary>What an edition played side-on picks: its levels, each with its own car, its two upgrade tracks, and its side camera.</summary>
public sealed record SideOnSetup
{
    /// <summary>In the order they are unlocked.</summary>
    public required IReadOnlyList<SideLevel> Levels { get; init; }

    public required Func<Car2DParameters> Upgrades { get; init; }

    /// <summary>Makes the side camera with its distances; its camera is hung on it as it is built.</summary>
    public required Func<CameraMove2D> Framing { get; init; }
}
