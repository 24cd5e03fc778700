namespace Hangtime.Game;

/// <summary>
/// The scene's tyre marks: a ring of sections, joined into one strip for each wheel and drawn as one mesh. Each section
/// has its own quad in the mesh, from the section before it; the first of a strip, and one whose section before has
/// been written over, has an empty one. A new section rewrites its own quad only.
/// </summary>
public sealed class Skidmarks : Component
{
    /// <summary>The index to pass for the first mark of a strip.</summary>
    public const int NoMark = -1;

    private const int NoFollower = -1;

    /// <summary>The surface normal of marks that give none.</summary>
    public Vector3 defaultUp = Vector3.Down;

    public int maxMarks = 1024;
    public float markWidth = 0.275f;

    /// <summary>How far a mark is moved along its normal.</summary>
    public float groundOffset = 0.02f;

    public float minDistance = 0.1f;
    public bool useFixedYPos;
    public float fixedYPos;

    private MarkSection[] skidmarks = [];

    /// <summary>
    /// For each section kept, the one that leads on from it, so that a section written over takes its follower's quad
    /// with it without a look through the whole ring for each new mark.
    /// </summary>
    private int[] followers = [];

    /// <summary>A strip went on from a section that was not the last of one still kept: every follower is looked for.</summary>
    private bool looksThroughRing;

    private Mesh mesh = null!;
    private int numMarks;
    private bool updated;

    public static Skidmarks? Instance
    {
        get
        {
            field = field.Alive() ?? Scenes.Find<Skidmarks>();
            if (field is null)
                ConsoleLog.Error("Skidmarks not found!");
            return field;
        }
    }

    /// <returns>The index to continue the strip from.</returns>
    public int AddSkidMark(Vector3 pos, float intensity, int lastIndex) => Add(pos, defaultUp, intensity, lastIndex, minDistance);

    /// <inheritdoc cref="AddSkidMark(Vector3, float, int)"/>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex) => Add(pos, normal, intensity, lastIndex, 0);

    public void ClearSkidmarks()
    {
        numMarks = 0;
        followers.AsSpan().Fill(NoFollower);
        looksThroughRing = false;
        mesh.Positions.AsSpan().Clear();
        mesh.MarkChanged();
    }

    protected override void OnCreate()
    {
        skidmarks = new MarkSection[maxMarks];
        followers = [.. Enumerable.Repeat(NoFollower, maxMarks)];
        mesh = new Mesh
        {
            Positions = new Vector3[4 * maxMarks],
            Normals = [.. Enumerable.Repeat(Vector3.Up, 4 * maxMarks)],
            Colors = new Color[4 * maxMarks],
            Uvs = new Vector2[4 * maxMarks],
            Indices = new int[6 * maxMarks],
        };
        for (int quad = 0; quad < maxMarks; quad++)
        {
            int v = 4 * quad;
            ((ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(0, 1), new(1, 1)]).CopyTo(mesh.Uvs.AsSpan(v));
            ((ReadOnlySpan<int>)[v, v + 2, v + 1, v + 2, v + 3, v + 1]).CopyTo(mesh.Indices.AsSpan(6 * quad));
        }

        Owner.GetOrAdd<MeshRenderer>().Mesh = mesh;
    }

    protected override void OnLateFrame()
    {
        if (!updated)
            return;
        updated = false;
        mesh.MarkChanged();
    }

    private int Add(Vector3 pos, Vector3 normal, float intensity, int lastIndex, float leastStep)
    {
        if (intensity < 0 || markWidth <= 0)
            return NoMark;
        if (useFixedYPos)
            pos.Y = fixedYPos;
        var mark = new MarkSection { pos = pos + normal * groundOffset, intensity = MathF.Min(intensity, 1), lastIndex = lastIndex };

        if (lastIndex != NoMark)
        {
            ref MarkSection last = ref skidmarks[lastIndex % maxMarks];
            if (Vector3.Distance(mark.pos, last.pos) < leastStep)
                return lastIndex;
            Vector3 halfWidth = Vector3.Cross(mark.pos - last.pos, normal).Normalized * (markWidth / 2);
            (mark.posl, mark.posr) = (mark.pos + halfWidth, mark.pos - halfWidth);
            if (last.lastIndex == NoMark)
                (last.posl, last.posr) = (mark.posl, mark.posr);
        }

        int slot = numMarks % maxMarks;
        skidmarks[slot] = mark;
        followers[slot] = NoFollower;
        Follow(lastIndex, numMarks);
        numMarks++;
        LoseQuadsFromOldest();
        WriteQuad(slot);
        updated = true;
        return numMarks - 1;
    }

    /// <summary>The oldest section kept is the next to be written over, and the quad that leads on from it goes now.</summary>
    private void LoseQuadsFromOldest()
    {
        int oldest = numMarks - maxMarks;
        if (oldest < 0)
            return;
        if (!looksThroughRing)
        {
            if (followers[oldest % maxMarks] is var follower and not NoFollower)
                mesh.Positions.AsSpan(4 * (follower % maxMarks), 4).Clear();
            return;
        }

        for (int slot = 0; slot < maxMarks; slot++)
        {
            if (skidmarks[slot].lastIndex == oldest)
                mesh.Positions.AsSpan(4 * slot, 4).Clear();
        }
    }

    /// <summary>Notes that the section <paramref name="index"/> leads on from <paramref name="lastIndex"/>.</summary>
    private void Follow(int lastIndex, int index)
    {
        if (lastIndex == NoMark || lastIndex <= index - maxMarks)
            return;
        ref int follower = ref followers[lastIndex % maxMarks];
        if (lastIndex >= index || follower != NoFollower)
            looksThroughRing = true;
        follower = index;
    }

    private void WriteQuad(int slot)
    {
        ref readonly MarkSection mark = ref skidmarks[slot];
        if (mark.lastIndex == NoMark || mark.lastIndex <= numMarks - maxMarks)
        {
            mesh.Positions.AsSpan(4 * slot, 4).Clear();
            return;
        }

        WriteEdge(skidmarks[mark.lastIndex % maxMarks], 4 * slot);
        WriteEdge(mark, 4 * slot + 2);
    }

    private void WriteEdge(in MarkSection mark, int vertex)
    {
        (mesh.Positions[vertex], mesh.Positions[vertex + 1]) = (mark.posl, mark.posr);
        mesh.Colors[vertex] = mesh.Colors[vertex + 1] = Color.Black.WithAlpha(mark.intensity);
    }

    private struct MarkSection
    {
        public Vector3 pos, posl, posr;
        public float intensity;
        public int lastIndex;
    }
}
