namespace Hangtime.Game;

/// <summary>The running edition, and names for the sets of editions that share a rule. Each area adds its own sets.</summary>
public static partial class Edition
{
    public static MultiProjectTypeEnum Current => MultiProjectTypeConfig.multiProjectType;

    /// <summary>The hero's own body carries the flight, and the run starts in the air.</summary>
    public static bool IsFlying => Current is Elmquar or Galdrun or Lumbrisk or Rostavel or Uvesteen;

    /// <summary>A side-on game on 2D physics.</summary>
    public static bool Is2D => IsSideOn(Current);

    public static bool IsMatchRace => IsRace(Current);

    public static bool IsMotorbike => Current is Cadmirel or Hestomar;

    /// <summary>The vehicle is a motorbike or a flyer's carrier, and the run follows the figure on it.</summary>
    public static bool FollowsRider => IsMotorbike || IsFlying;

    /// <summary>A flying hero who aims at targets in the scene.</summary>
    public static bool IsHero => Current is Lumbrisk or Rostavel or Uvesteen;

    /// <inheritdoc cref="Is2D"/>
    public static bool IsSideOn(MultiProjectTypeEnum edition) => edition is Fennowic or Iburnel;

    /// <summary>Flat vehicles race each other by rule, with no physics.</summary>
    public static bool IsRace(MultiProjectTypeEnum edition) => edition is Kolvenna;

    /// <summary>Runs are driven or flown in the 3D world, down a ramp or from a launch.</summary>
    public static bool PlaysIn3D(MultiProjectTypeEnum edition) => !IsSideOn(edition) && !IsRace(edition);
}
