namespace Hangtime.Content;

/// <summary>One level of the range: its colours, its ground past the bluff, and its three missions, the last with three targets.</summary>
public abstract class RangeVariant
{
    public const int MissionCount = 3;

    public abstract SidePalette Palette { get; }

    /// <summary>The far end of the field, in metres from the band.</summary>
    public virtual float Far => 170;

    /// <summary>The ground's height past the bluff, in metres.</summary>
    public virtual float Ground(float x) => 0;

    public abstract void Mission(int index, SideMission kit);

    /// <summary>What this stretch of country has in its sky, beyond what every level has.</summary>
    public virtual void Sky(SceneObject country)
    {
    }

    /// <summary>
    /// At full stretch a new band throws a car some 35 m before it rolls on; every engine level adds 2% to its pull, and a
    /// shot's reach grows with the square of it, so the last level's targets, some 60 m out, want a dozen levels.
    /// </summary>
    private static readonly Curve BandForce = Curve.Linear((0, 78_000), (200, 390_000));

    /// <summary>The band at the origin with a car more than the mission has targets: three, and four for the last mission's three targets.</summary>
    protected static void Band(SideMission kit, int index) => kit.Slingshot(0, RangeCars.Loadout(index, index == MissionCount - 1 ? 4 : 3), BandForce);
}
