namespace Hangtime.Game;

public static partial class Edition
{
    /// <summary>The hero is launched at the target, from a start that may lie behind the zero line.</summary>
    public static bool IsLaunchedHero => Current is Rostavel or Uvesteen;
}
