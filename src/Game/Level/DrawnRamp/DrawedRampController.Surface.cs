namespace Hangtime.Game;

// What the wheels drive on: one connected surface along the pieces that are shown, since abutting pieces would snag.
public sealed partial class DrawedRampController
{
    /// <summary>Metres of level run-in before the first piece, so that the surface meets the deck flat.</summary>
    private const float RunIn = 4;

    /// <summary>
    /// Each joint is rounded off over this many metres either side, twice, and a sharp one over up to the extra reach more:
    /// over a sharp crest a slow car would leave the surface and land nose first, where its wheels cannot hold it.
    /// </summary>
    private const float JointRounding = 0.6f, SharpJointRounding = 2.4f;

    /// <summary>The surface the wheels meet, rebuilt whenever the drawing changes. Without one the pieces are only seen.</summary>
    public MeshCollider? surface;

    public float surfaceHalfWidth = 3;

    /// <summary>The world height of the ground under the ramp. A drawing that dives below it ends there, where the car meets the ground.</summary>
    public float groundHeight = float.NegativeInfinity;

    /// <summary>Metres from a piece's start to its far end, where its first child sits.</summary>
    public float pieceLength = 4;

    /// <summary>The centre line that the surface follows, in world space, as last built.</summary>
    public IReadOnlyList<Vector3> SurfaceLine { get; private set; } = [];

    /// <summary>Where a drawing that dives below the ground meets it; the car takes off just before, so that it lands with its body.</summary>
    public Vector3? groundCrossing;

    private void RebuildSurface()
    {
        groundCrossing = null;
        if (surface is null)
            return;
        List<Vector3> line = [Transform.Position - Vector3.Forward * RunIn, Transform.Position];
        for (int i = 0; i < rampParts.Length && IsShown(i) && line[^1].Y > groundHeight; i++)
            line.Add(rampParts[i].TransformPoint(Vector3.Forward * pieceLength));
        if (line[^1].Y < groundHeight)
            groundCrossing = line[^1] = Vector3.Lerp(line[^2], line[^1], (line[^2].Y - groundHeight) / (line[^2].Y - line[^1].Y));
        if (line.Count == 2)
            line.Add(Transform.Position + Vector3.Forward * pieceLength);
        SurfaceLine = Rounded(Rounded(line, 1), 0.5f);

        Transform holder = surface.Transform;
        Vector3 side = Vector3.Right * surfaceHalfWidth;
        var positions = new Vector3[SurfaceLine.Count * 2];
        for (int i = 0; i < SurfaceLine.Count; i++)
        {
            positions[2 * i] = holder.InverseTransformPoint(SurfaceLine[i] - side);
            positions[2 * i + 1] = holder.InverseTransformPoint(SurfaceLine[i] + side);
        }

        var indices = new int[(SurfaceLine.Count - 1) * 6];
        for (int row = 0; row + 1 < SurfaceLine.Count; row++)
        {
            int near = 2 * row;
            int[] quad = [near, near + 2, near + 3, near, near + 3, near + 1];
            quad.CopyTo(indices, row * 6);
        }

        surface.Mesh = new Mesh { Positions = positions, Indices = indices };
    }

    private bool IsShown(int piece) => piece == 0 ? firstRampRend?.Enabled ?? true : rampParts[piece].Owner.Active;

    /// <summary>Cuts every inner corner of a line, the sharper the further, keeping its ends and the direction at each end.</summary>
    private static List<Vector3> Rounded(List<Vector3> line, float share)
    {
        List<Vector3> rounded = [line[0]];
        for (int i = 1; i + 1 < line.Count; i++)
        {
            Vector3 back = line[i - 1] - line[i], ahead = line[i + 1] - line[i];
            float turn = 180 - Vector3.Angle(back, ahead);
            float reach = share * (JointRounding + SharpJointRounding * MathF.Min(turn, 90) / 90);
            rounded.Add(line[i] + back * MathF.Min(reach / back.Length(), 0.5f));
            rounded.Add(line[i] + ahead * MathF.Min(reach / ahead.Length(), 0.5f));
        }

        rounded.Add(line[^1]);
        return rounded;
    }
}
