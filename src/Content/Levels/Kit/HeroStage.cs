namespace Hangtime.Content;

/// <summary>What a level of the launched heroes stands on its ramp: the table of their launch, and a runner's take-off line.</summary>
public static class HeroStage
{
    private const float LineDepth = 1, LineHeight = 6, LineHalfWidth = 6;

    /// <summary>Where the deck tips over, so that the runner reaches it before the trolley behind him.</summary>
    public static void RunningStartLine(SceneObject root, Ramp ramp) =>
        root.AddZone(new RunningStartEndTrigger(), new(-LineHalfWidth, -1, ramp.DeckFront - LineDepth), new(LineHalfWidth, LineHeight, ramp.DeckFront));

    public static LevelUpgrades Launch(SceneObject root, LevelUpgrades table) => root.AddChild("Launch").Add(table);
}
