namespace Hangtime.Content;

/// <summary>
/// The crumpled forms of a car's panels, one for each side it can be hit on. Every panel has all five, in the same order,
/// so that a zone can name one shape for any of them. Offsets are for one unit of damage; the worst is three.
/// </summary>
internal static class Dents
{
    public enum Side { Front, Roof, Rear, Left, Right }

    /// <summary>How far in, in metres, one unit of damage pushes the very end of the car.</summary>
    private const float EndDepth = 0.16f, FlankDepth = 0.12f, RoofDepth = 0.14f;

    /// <summary>How far from the struck face, in metres, the dent reaches.</summary>
    private const float EndReach = 1.3f, FlankReach = 0.7f, RoofReach = 0.75f;

    /// <summary>A side is hit about its middle; the dent fades out along the car over this many metres.</summary>
    private const float FlankSpread = 1.4f;

    /// <summary>The share of a dent's depth by which crumpled metal wanders either way.</summary>
    private const float Crumple = 0.15f;

    private const float WeldGrid = 1000;

    /// <summary>A crushed end droops a little as it folds.</summary>
    private static readonly Vector3 Sag = Vector3.Down * 0.25f;

    public static BlendShape[] For(Mesh mesh, Vector3 at, Hull hull)
    {
        float width = hull.HalfWidth;
        float middle = (hull.Nose + hull.Tail) / 2;
        (float nose, float tail, float roof) = (hull.Nose, hull.Tail, hull.Cabin.Height);
        return
        [
            Shape(Side.Front, p => (Vector3.Back + Sag) * (EndDepth * Ease((p.Z - nose + EndReach) / EndReach))),
            Shape(Side.Roof, p => Vector3.Down * (RoofDepth * Ease((p.Y - roof + RoofReach) / RoofReach))),
            Shape(Side.Rear, p => (Vector3.Forward + Sag) * (EndDepth * Ease((tail + EndReach - p.Z) / EndReach))),
            Shape(Side.Left, p => Vector3.Right * (FlankDepth * Ease((-width + FlankReach - p.X) / FlankReach) * Along(p))),
            Shape(Side.Right, p => Vector3.Left * (FlankDepth * Ease((p.X - width + FlankReach) / FlankReach) * Along(p))),
        ];

        float Along(Vector3 p) => MathF.Exp(-MathF.Pow((p.Z - middle) / FlankSpread, 2));

        BlendShape Shape(Side side, Func<Vector3, Vector3> push) => new(side.ToString(), [.. mesh.Positions.Select(local =>
        {
            Vector3 p = local + at;
            Vector3 dent = push(p);
            return dent + Wander(p) * (dent.Length() * Crumple);
        })]);
    }

    private static float Ease(float share)
    {
        float t = Maths.Clamp01(share);
        return t * t;
    }

    // Corners that meet move together, or the faces would tear apart.
    private static Vector3 Wander(Vector3 p)
    {
        (int x, int y, int z) = (Maths.RoundToInt(p.X * WeldGrid), Maths.RoundToInt(p.Y * WeldGrid), Maths.RoundToInt(p.Z * WeldGrid));
        return new Vector3(Hash(x, y, z, 1), Hash(x, y, z, 2), Hash(x, y, z, 3));
    }

    private static float Hash(int x, int y, int z, int seed)
    {
        uint h = (uint)(x * 73856093) ^ (uint)(y * 19349663) ^ (uint)(z * 83492791) ^ (uint)(seed * 2654435761);
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        return h / (float)uint.MaxValue * 2 - 1;
    }
}
