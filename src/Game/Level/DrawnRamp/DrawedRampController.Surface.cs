namespace Hangtime.Game;

// What the wheels drive on: one connected surface along the pieces that are shown, since abutting pieces would snag.
public sealed partial class DrawedRampController
{
    /// <summary>Metres of level run-in before the first piece, so that the surface meets the deck flat.</summary>
    private const float RunIn = 4;

    /// <summary>Each joint is rounded off over this many metres either side, twice; the pieces' own faces stay within a few centimetres.</summary>
    private const float JointRounding = 0.6f;

    /// <summary>The surface the wheels meet, rebuilt whenever the drawing changes. Without one the pieces are only seen.</summary>
    public MeshCollider? surface;

    public float surfaceHalfWidth = 3;

    /// <summary>Metres from a piece's start to its far end, where its first child sits.</summary>
    public float pieceLength = 4;

    /// <summary>The centre line that the surface follows, in world space, as last built.</summary>
    public IReadOnlyList<Vector3> SurfaceLine { get; private set; } = [];

    private void RebuildSurface()
    {
        if (surface is null)
            return;
        List<Vector3> line = [Transform.Position - Vector3.Forward * RunIn, Transform.Position];
        for (int i = 0; i < rampParts.Length && IsShown(i); i++)
            line.Add(rampParts[i].TransformPoint(Vector3.Forward * pieceLength));
        if (line.Count == 2)
            line.Add(Transform.Position + Vector3.Forward * pieceLength);
        SurfaceLine = Rounded(Rounded(line, JointRounding), JointRounding / 2);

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

    /// <summary>Cuts every inner corner of a line, keeping its ends and the direction at each end.</summary>
    private static List<Vector3> Rounded(List<Vector3> line, float reach)
    {
        List<Vector3> rounded = [line[0]];
        for (int i = 1; i + 1 < line.Count; i++)
        {
            Vector3 back = line[i - 1] - line[i], ahead = line[i + 1] - line[i];
            rounded.Add(line[i] + back * MathF.Min(reach / back.Length(), 0.5f));
            rounded.Add(line[i] + ahead * MathF.Min(reach / ahead.Length(), 0.5f));
        }

        rounded.Add(line[^1]);
        return rounded;
    }
}
