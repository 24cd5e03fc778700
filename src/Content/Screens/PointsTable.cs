using Kind = Hangtime.Game.PointsManager.PointsType;

namespace Hangtime.Content;

/// <summary>What each feat of a run pays, before bonuses. A kind that is not listed is not counted.</summary>
public static class PointsTable
{
    public static PointsManager ForCars()
    {
        PointsManager points = Paying(
            (Kind.barrelRolls, 20),
            (Kind.frontFlips, 25),
            (Kind.backFlips, 25),
            (Kind.airTime, 1),
            (Kind.jumpSpeed, 0.2f),
            (Kind.landingDistance, 0.2f),
            (Kind.totalDistance, 0.4f),
            (Kind.hit, 5));

        // Air time shows after a second, so that even a first hop has some.
        points.driftPointsThreshold = points.driftPointsMultiuplier;
        return points;
    }

    /// <summary>A flyer sets off from rest in the air, so there is no take-off speed to pay for.</summary>
    public static PointsManager ForFlyers()
    {
        PointsManager points = ForCars();
        points.enabledPointsType[(int)Kind.jumpSpeed] = false;
        return points;
    }

    private static PointsManager Paying(params (Kind Kind, float CoinsPerUnit)[] rates)
    {
        var points = new PointsManager();
        foreach ((Kind kind, float coinsPerUnit) in rates)
            (points.enabledPointsType[(int)kind], points.pointsToCoinsFactor[(int)kind]) = (true, coinsPerUnit);
        return points;
    }
}
