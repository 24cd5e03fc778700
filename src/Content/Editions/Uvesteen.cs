namespace Hangtime.Content;

/// <summary>Struck heroes: a stunt dummy stands limp on a plinth until something big knocks it off the tower, and it flies with no control.</summary>
public static class Uvesteen
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Uvesteen)
    {
        Vehicles = Tumblers.All,
        Levels = [new PierPunch(), new QuarryBonk(), new SnowbankSmash()],
        BonusLevel = new CoinCove(),
        Upgrades = Upgrades,
        Points = PointsTable.ForFlyers,
        Framing = FlyerFraming.Build,
        Ride = RideIcons.Hero,
        Templates = new Dictionary<string, Func<SceneObject>> { [VillainContainer.FigureFolder + VillainContainer.VillainName] = Villain.Build },
    };

    // The launch comes from each level's table over the mean upgrade level; these curves only price the upgrades
    // and pay the coin bonus.
    private static CarParameterManager Upgrades() => new()
    {
        parameterCoinsMultiplierCurve = Curve.Linear((0, 1), (100, 11), (199, 21)),
        priceCurve = Curve.Linear((0, 40), (5, 120), (15, 450), (30, 1_400), (50, 4_000), (75, 9_500), (100, 24_000), (200, 140_000)),
    };
}
