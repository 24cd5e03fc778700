namespace Hangtime.Game;

/// <summary>The running edition, and names for the sets of editions that share a rule. Each area adds its own sets.</summary>
public static partial class Edition
{
    public static MultiProjectTypeEnum Current => MultiProjectTypeConfig.multiProjectType;

    /// <summary>The hero's own body carries the flight, and the run starts in the air.</summary>
    public static bool IsFlying => Current is Elmquar or Galdrun or Lumbrisk or Rostavel or Uvesteen;

    /// <summary>A side-on game on 2D physics.</summary>
    public static bool Is2D => Current is Fennowic or Iburnel;

    public static bool IsMatchRace => Current is Kolvenna;

    public static bool IsMotorbike => Current is Cadmirel or Hestomar;

    /// <summary>The vehicle is a motorbike or a flyer's carrier, and the run follows the figure on it.</summary>
    public static bool FollowsRider => IsMotorbike || IsFlying;

    /// <summary>A flying hero who aims at targets in the scene.</summary>
    public static bool IsHero => Current is Lumbrisk or Rostavel or Uvesteen;
}
