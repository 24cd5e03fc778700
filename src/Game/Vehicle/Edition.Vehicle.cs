namespace Hangtime.Game;

public static partial class Edition
{
    /// <summary>Road cars, which score for sliding sideways.</summary>
    public static bool ScoresDrift => Current is Alvenor or Brisolde or Dorvanth;

    /// <summary>The vehicle cannot leave the centre line before it lands.</summary>
    public static bool KeepsVehicleOnLine => ScoresDrift || Current is Pavemont;

    /// <summary>Heavy machines, which bounce on after landing without taking further landing damage.</summary>
    public static bool DrivesHeavyMachines => Current is Marquelt or Orrindale or Pavemont or Selvanik;

    /// <summary>The first two flying editions, whose launch has its own upgrade and sounds.</summary>
    public static bool IsGliderLaunch => Current is Elmquar or Galdrun;

    /// <summary>What hits the ground is a soft body or a dull mass, and the skip leaves the vehicle in one piece.</summary>
    public static bool HasNoCarBody => FollowsRider || DrivesHeavyMachines || Current is Jostrave;

    /// <summary>The run is scored by its time in the air.</summary>
    public static bool ScoresTimeAloft => FollowsRider || Current is Jostrave;

    public static bool ShowsMilesPerHour => HasNoCarBody || Current is Quillstar;
}
