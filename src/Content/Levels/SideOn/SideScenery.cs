namespace Hangtime.Content;

/// <summary>
/// Builds a side-on level's world: the ground and the ramp that the car meets, the take-off and finish zones, the
/// flag, and the country in layers behind, which the perspective camera moves past at their own speeds.
/// </summary>
public sealed partial class SideScenery(SideLevel level, SceneObject root)
{
    private const float GroundStep = 4;
    private const float Underground = -80;

    /// <summary>The ground's front face, nearest the camera, and how far back its top runs.</summary>
    private const float FrontZ = -2, BackZ = 14;

    private readonly SidePalette palette = level.Palette;
    private readonly SideCourse course = level.Course;

    public SideLevel Level => level;

    public float GroundAt(float x) => level.Relief(x);

    public void Build()
    {
        Ground();
        Ramp();
        TakeOffZone();
        Finish();
        Backdrop();
        Flora();
        Clouds();
    }

    /// <summary>The ground and the country behind it, with no ramp, zones or flag: for a level that brings its own way in.</summary>
    public void Country()
    {
        Ground();
        Backdrop();
        Flora();
        Clouds();
    }

    /// <summary>A plain object of the level, with a mesh.</summary>
    public SceneObject Piece(string name, Vector3 at, Mesh mesh)
    {
        SceneObject piece = root.AddChild(name, at);
        piece.Add(new MeshRenderer { Mesh = mesh, CastShadows = false });
        return piece;
    }

    private float[] Stations(float from, float to, float step) =>
        [.. Enumerable.Range(0, (int)MathF.Ceiling((to - from) / step) + 1).Select(i => MathF.Min(from + i * step, to))];

    private void Ground()
    {
        float from = -course.RunLength - course.StartFlat - 120;
        Vector2[] line = [.. Stations(from, level.End, GroundStep).Select(x => new Vector2(x, GroundAt(x)))];
        Vector2[] wall = [line[^1], line[^1] + new Vector2(2, 400)];
        SceneObject ground = root.AddChild("Ground");
        ground.Layer = Layers.Named(SideLevel.GroundLayer);
        ground.Add(new EdgeCollider2D { Points = [.. line, wall[1]], Material = new Material2D { Friction = 0.9f } });
        ground.Add(new MeshRenderer { Mesh = MeshBuilder.Build(draw => DrawGround(draw, [.. line, wall[1]])), CastShadows = false });
    }

    private void DrawGround(MeshBuilder draw, Vector2[] line)
    {
        for (int i = 0; i + 1 < line.Length; i++)
        {
            (Vector2 a, Vector2 b) = (line[i], line[i + 1]);
            bool light = (int)MathF.Floor(a.X / 24) % 2 == 0;
            Color grass = light ? palette.Grass : palette.Grass.Darker(0.06f);
            Front(draw, [new(a, FrontZ), new(b, FrontZ), new(b.X, b.Y - 0.7f, FrontZ), new(a.X, a.Y - 0.7f, FrontZ)], grass);
            Front(draw, [new(a.X, a.Y - 0.7f, FrontZ), new(b.X, b.Y - 0.7f, FrontZ), new(b.X, b.Y - 4, FrontZ), new(a.X, a.Y - 4, FrontZ)], palette.Soil);
            Front(draw, [new(a.X, a.Y - 4, FrontZ), new(b.X, b.Y - 4, FrontZ), new(b.X, Underground, FrontZ), new(a.X, Underground, FrontZ)], palette.Soil.Darker(0.25f));
            draw.Facing(Vector3.UnitY, [new(a, FrontZ), new(b, FrontZ), new(b, BackZ), new(a, BackZ)], grass.Lighter(0.08f));
        }
    }

    /// <summary>Seen from the camera's side, whichever way the corners run.</summary>
    private static void Front(MeshBuilder draw, ReadOnlySpan<Vector3> corners, Color color) => draw.Facing(-Vector3.UnitZ, corners, color);

    private void TakeOffZone()
    {
        SceneObject zone = root.AddChild("TakeOff", new Vector3(-0.6f, course.LipHeight + 2.5f, 0));
        zone.Add(new BoxCollider2D { Size = new Vector2(1.2f, 5), IsTrigger = true });
        zone.Add<JumpTrigger>();
    }

    private void Finish()
    {
        float x = level.Length;
        SceneObject zone = root.AddChild("Finish", new Vector3(x + level.End / 2, GroundAt(x) + 100, 0));
        zone.Add(new BoxCollider2D { Size = new Vector2(level.End, 400), IsTrigger = true });
        zone.Add(new FinishTrigger { ignoreExitTrigger = true, overrideEndPosition = root.AddChild("FinishLine", new Vector3(x, GroundAt(x), 0)).Transform });
        Flag(x);
    }
}
