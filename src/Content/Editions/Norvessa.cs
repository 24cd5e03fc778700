namespace Hangtime.Content;

/// <summary>Light cars on a northern coast, where each level is won by smashing its targets, one a run.</summary>
public static class Norvessa
{
    /// <summary>Every level has this many targets, and the result page one mark for each.</summary>
    public const int TargetsPerLevel = 3;

    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Norvessa)
    {
        Vehicles = NorvessaCars.All,
        Levels = [new DuneBeacon(), new PineFjord(), new AuroraBay()],
        Upgrades = Brisolde.Definition.Upgrades,
        Framing = Brisolde.Definition.Framing,
        Screens = (camera, game, upgrades, points) =>
            MainScreens.Build(camera, game, menus => PlayMenu.Build(menus, game, upgrades), points, sideOn: false, variantMarks: TargetsPerLevel),
    };
}
