namespace Hangtime.Content;

/// <summary>One level of the range: its colours, its ground past the bluff, and its three missions, each further off than the last.</summary>
public abstract class RangeVariant
{
    public const int MissionCount = 3;

    public abstract SidePalette Palette { get; }

    /// <summary>The far end of the field, in metres from the band.</summary>
    public virtual float Far => 170;

    /// <summary>The ground's height past the bluff, in metres.</summary>
    public virtual float Ground(float x) => 0;

    public abstract void Mission(int index, SideMission kit);

    /// <summary>The three cars of every mission, on the band at the origin.</summary>
    protected static void Band(SideMission kit, int index) => kit.Slingshot(0, RangeCars.Loadout(index));
}
