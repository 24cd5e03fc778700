namespace Hangtime.Content;

/// <summary>What an edition played side-on picks: its levels, each with its own car, its two upgrade tracks, and its side camera.</summary>
public sealed record SideOnSetup
{
    /// <summary>In the order they are unlocked.</summary>
    public required IReadOnlyList<SideLevel> Levels { get; init; }

    public required Func<Car2DParameters> Upgrades { get; init; }

    /// <summary>Makes the side camera with its distances; its camera is hung on it as it is built.</summary>
    public required Func<CameraMove2D> Framing { get; init; }

    /// <summary>
    /// For levels played as missions fired from a band, what each mission of a variant pays, in order: the menu then takes
    /// hold of the band, and the missions bring their own screens. None for a level driven down a ramp.
    /// </summary>
    public IReadOnlyList<LiveOpsManager.LiveOpsParameters> Missions { get; init; } = [];

    public bool Slingshot => Missions.Count > 0;

    /// <summary>A level of missions fired from a band, opened from the play menu on a cooldown; none in most editions.</summary>
    public SideLevel? BonusLevel { get; init; }

    /// <summary>What each mission of a bonus-level variant pays, in order.</summary>
    public IReadOnlyList<LiveOpsManager.LiveOpsParameters> BonusMissions { get; init; } = [];

    /// <summary>Where the side camera's rig stands when the scene wakes.</summary>
    public Vector2 CameraStart { get; init; }
}
