namespace Hangtime.Content;

/// <summary>
/// The win target of a flying level: a round board of pre-broken pieces in a frame of loose bricks, with the villain
/// standing on top, waiting to be knocked off.
/// </summary>
public static class SceneTargets
{
    internal const int Rings = 3;
    internal const int Sectors = 8;
    private const float PieceMass = 3;
    private const float BrickMass = 6;
    private static readonly Vector3 Brick = new(1.4f, 0.7f, 0.9f);

    /// <summary>Metres in front of the board, and beside and above it, where the game slows down for the hit.</summary>
    private const float ApproachLength = 8, ApproachMargin = 4;

    /// <summary>The slow motion ends this far short of the board, so that its zone never touches a brick and sets it off.</summary>
    private const float ApproachStop = 1;

    /// <summary>Between the bricks and the board, so that the board's own collider does not set them off.</summary>
    private const float FrameGap = 0.15f;

    /// <param name="radius">Of the board, in metres.</param>
    /// <param name="villainScale">Of the figure standing on top, 0 for none.</param>
    public static SceneTarget Build(SceneObject parent, Vector3 position, float radius, Color first, Color second, float villainScale = 1)
    {
        SceneObject group = parent.AddChild("Scene target", position);
        SceneObject board = group.AddChild("Board", Vector3.Up * radius);
        var target = new SceneTarget { clampRigidVelocity = true, disableShutterIfLQ = false };
        board.Add(target);
        board.Add(new BoxCollider { Size = new Vector3(2 * radius, 2 * radius, 1.5f), IsTrigger = true });
        board.Add(Finish.Matt.Show(MeshBuilder.Build(mesh =>
        {
            mesh.Cylinder(new Vector3(0, 0, 0.3f), new Vector3(0, 0, -0.3f), radius, Color.White, sides: 24);
            using (mesh.At(new Vector3(0, 0, -0.32f)))
                HazardProps.Bullseye(mesh, radius, radius / Rings, first, second);
        })));

        SceneObject pieces = board.AddChild("Pieces");
        for (int ring = 0; ring < Rings; ring++)
        {
            for (int sector = 0; sector < Sectors; sector++)
                AddPiece(pieces, ring, sector, radius, ring % 2 == 0 ? first : second);
        }

        target.shatterParent = pieces.Transform;
        Frame(group, radius);
        float reach = radius + Brick.X + ApproachMargin;
        group.AddZone(new SlowMotionTrigger(), new(-reach, 0, -ApproachLength), new(reach, 2 * radius + ApproachMargin, -ApproachStop));
        if (villainScale > 0)
        {
            SceneObject stand = group.AddChild("Villain", Vector3.Up * (2 * radius + Brick.Y + FrameGap));
            var villain = new VillainContainer { st = target, scale = villainScale };
            stand.Add(villain);
            villain.hitTarget = stand.AddChild("Hit point", Vector3.Up * villainScale).Transform;
            villain.hitParticles = [Bursts.Layered("Villain hit", Bursts.Confetti(60), Bursts.Sparks(30))];
        }

        return target;
    }

    // One piece of a ring sector: a flat wedge that knows its own place on the board.
    internal static void AddPiece(SceneObject pieces, int ring, int sector, float radius, Color color)
    {
        float inner = ring * radius / Rings, outer = (ring + 1) * radius / Rings;
        float from = sector * 360f / Sectors, to = (sector + 1) * 360f / Sectors;
        Vector2 middle = Outline.Polar((inner + outer) / 2, (from + to) / 2);
        SceneObject piece = pieces.AddChild("Piece", new Vector3(middle, 0));
        piece.Add(Finish.Detail.Show(MeshBuilder.Build(mesh =>
        {
            Vector2[] corners = [Outline.Polar(inner, from), Outline.Polar(outer, from), Outline.Polar(outer, to), Outline.Polar(inner, to)];
            Vector3[] front = [.. corners.Select(corner => new Vector3(corner - middle, -0.3f))];
            Vector3[] back = [.. corners.Select(corner => new Vector3(corner - middle, 0.3f))];
            mesh.Loft([front, back], color.Darker(0.1f));
            mesh.Facing(Vector3.Back, front, color);
        })));
        piece.Add(new Body { Mass = PieceMass, IsKinematic = true, Drag = 0.1f, AngularDrag = 0.3f });
        float size = MathF.Max(0.4f, (outer - inner) * 0.9f);
        piece.Add(new BoxCollider { Size = new Vector3(size, size, 0.6f), IsTrigger = true });
    }

    // Two columns of loose bricks either side of the board and a lintel over it, each brick apart from the next.
    private static void Frame(SceneObject group, float radius)
    {
        SceneObject frame = group.AddChild("Frame");
        Mesh brick = MeshBuilder.Build(mesh => mesh.BevelBox(Vector3.Zero, Brick, 0.05f, Color.Hex(0xC8553D)));
        int courses = (int)(2 * radius / (Brick.Y + FrameGap));
        for (int side = -1; side <= 1; side += 2)
        {
            for (int course = 0; course < courses; course++)
                AddBrick(frame, brick, new Vector3(side * (radius + Brick.X / 2 + FrameGap), FrameGap + Brick.Y / 2 + course * (Brick.Y + FrameGap), 0));
        }

        int across = (int)(2 * (radius + Brick.X) / (Brick.X + FrameGap));
        for (int i = 0; i < across; i++)
            AddBrick(frame, brick, new Vector3((i - (across - 1) / 2f) * (Brick.X + FrameGap), 2 * radius + FrameGap + Brick.Y / 2, 0));
    }

    private static void AddBrick(SceneObject frame, Mesh mesh, Vector3 position)
    {
        SceneObject brick = frame.AddChild("Brick", position);
        brick.Add(Finish.Detail.Show(mesh));
        brick.Add(new Body { Mass = BrickMass, IsKinematic = true, Drag = 0.1f, AngularDrag = 0.4f });
        brick.Add(new BoxCollider { Size = Brick - new Vector3(0.04f), IsTrigger = true });
        brick.Add(new SceneTargetBrick());
    }
}
