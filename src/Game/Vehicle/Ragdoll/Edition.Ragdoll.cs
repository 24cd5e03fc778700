namespace Hangtime.Game;

public static partial class Edition
{
    /// <summary>The person's own hits score, and a win ends in a landing on the feet.</summary>
    public static bool ScoresRiderHits => Current is Rostavel or Uvesteen;

    /// <summary>The hero is steered by the finger in flight, and takes off into a pose of its own.</summary>
    public static bool SteersHero => Current is Elmquar or Galdrun or Lumbrisk or Rostavel;

    /// <summary>The hero's start is short, and the first hit clangs.</summary>
    public static bool HasArmouredHero => Current is Lumbrisk or Rostavel or Uvesteen;
}
