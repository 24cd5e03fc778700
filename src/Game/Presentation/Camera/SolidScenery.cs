using System.Runtime.InteropServices;

namespace Hangtime.Game;

/// <summary>
/// The boxes that a level's standing props fill, for the camera to keep out of. The props themselves are merged for
/// drawing and have no colliders.
/// </summary>
public sealed class SolidScenery : Component
{
    /// <summary>A little wider than any rounding at a box's face, when the grid is asked which boxes are near.</summary>
    private const float EdgeMetres = 0.5f;

    public Bounds[] boxes = [];

    /// <summary>
    /// The grid filed last, kept over a reload: a level played again hands over the same boxes, and filing them
    /// anew would cost the first frame of every run.
    /// </summary>
    private static SceneryGrid? lastFiled;

    private readonly List<int> near = [];
    private SceneryGrid? grid;
    private Bounds[]? filedFor;

    private static SolidScenery? Current => field = field.Alive() ?? Scenes.Find<SolidScenery>();

    /// <summary>Looked up anew whenever the boxes are handed over anew.</summary>
    private SceneryGrid Grid
    {
        get
        {
            if (grid is null || filedFor != boxes)
                (grid, filedFor) = (Filed(boxes), boxes);
            return grid;
        }
    }

    /// <summary>The last grid again if it was filed for the same boxes, bit for bit, in the same order; else a new one.</summary>
    private static SceneryGrid Filed(Bounds[] boxes)
    {
        if (lastFiled is not { } last ||
            !MemoryMarshal.AsBytes(last.Boxes.AsSpan()).SequenceEqual(MemoryMarshal.AsBytes(boxes.AsSpan())))
            lastFiled = new SceneryGrid(boxes);
        return lastFiled;
    }

    /// <summary>Metres to rise so that <paramref name="point"/> is <paramref name="clearance"/> above every box it is in.</summary>
    public static float HeightToClear(Vector3 point, float clearance)
    {
        if (Current is not { } scenery)
            return 0;
        float lift = 0;
        var margin = new Vector3(clearance);
        float reach = MathF.Abs(clearance) + EdgeMetres;
        scenery.Grid.Near(point.X - reach, point.Z - reach, point.X + reach, point.Z + reach, scenery.near);
        foreach (int i in scenery.near)
        {
            ref readonly Bounds box = ref scenery.boxes[i];
            (Vector3 low, Vector3 high) = (box.Min - margin, box.Max + margin);
            bool inside = point.X > low.X && point.X < high.X && point.Z > low.Z && point.Z < high.Z;
            if (inside && point.Y > low.Y && point.Y < high.Y)
                lift = MathF.Max(lift, high.Y - point.Y);
        }

        return lift;
    }

    /// <summary>Whether the segment of <paramref name="length"/> metres from <paramref name="from"/> passes through any box.</summary>
    public static bool Crosses(Vector3 from, Vector3 direction, float length)
    {
        if (Current is not { } scenery)
            return false;
        scenery.Grid.NearSegment(from, from + direction * length, scenery.near);
        foreach (int i in scenery.near)
        {
            if (scenery.boxes[i].IsCrossedBy(from, direction, length))
                return true;
        }

        return false;
    }
}
