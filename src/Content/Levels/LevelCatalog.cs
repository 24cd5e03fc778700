namespace Hangtime.Content;

public static class LevelCatalog
{
    /// <summary>The ramp-jump levels, from the shortest to the longest.</summary>
    public static IReadOnlyList<LevelDefinition> All { get; } =
    [
        new CloverMeadows(),
        new CoconutCoast(),
        new RedrockCanyon(),
        new FrostValley(),
        new NeonHarbour(),
        new EmberIsle(),
    ];
}
