namespace Hangtime.Content;

/// <summary>
/// A start tower with a short deck, and past its edge a chain of hinged ramp pieces that take the angles of the ramp the
/// player draws. Each piece hangs from the far end of the one before, so tilting one carries the rest.
/// </summary>
/// <param name="Height">Metres from the deck down to the ground.</param>
public sealed partial record DrawnRamp(float Height)
{
    public const float PieceLength = 4;

    /// <summary>Where the first piece starts: far enough ahead that a standing vehicle is wholly on the deck.</summary>
    public const float DeckFront = 3;

    private const float HalfWidth = 3;
    private const float DeckBack = -9;
    private const float TriggerDepth = 2;

    public Vector3 GroundBelowStart => new(0, -Height, 0);

    internal void Build(SceneObject root, Ramp colours)
    {
        SceneObject tower = root.AddChild("StartTower");
        tower.Add(new MeshCollider { Mesh = Ribbon.Of([[new(-HalfWidth - 1, 0, DeckBack), new(HalfWidth + 1, 0, DeckBack)], [new(-HalfWidth - 1, 0, DeckFront), new(HalfWidth + 1, 0, DeckFront)]]) });
        tower.AddWall(new(-HalfWidth - 1, 0, DeckBack - 2), new(HalfWidth + 1, 3, DeckBack));
        tower.Add(Finish.Landmark.Show(MeshBuilder.Build(mesh => DrawTower(mesh, colours))));
        tower.Add(Finish.Glow.Show(MeshBuilder.Build(DrawTowerLamps)));
        tower.AddZone(new SetParametersTrigger(), new(-2 * HalfWidth, -1, 1), new(2 * HalfWidth, 8, 2.5f));

        SceneObject trigger = root.AddChild("JumpTrigger", new Vector3(0, 0, DeckFront + PieceLength));
        trigger.Layer = Layers.IgnoreRays;
        trigger.Transform.LocalScale = new Vector3(6 * HalfWidth, 2 * Zones.Ceiling, TriggerDepth);
        trigger.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        trigger.Add(new JumpTrigger());

        SceneObject surface = root.AddChild("DrawnSurface");
        var collider = surface.Add(new MeshCollider());
        Mesh[] looks = [MeshBuilder.Build(mesh => DrawPiece(mesh, colours, 0)), MeshBuilder.Build(mesh => DrawPiece(mesh, colours, 1))];
        SceneObject piece = root.AddChild("DrawnRamp", new Vector3(0, 0, DeckFront));
        piece.Add(Finish.Landmark.Show(looks[0]));
        piece.Add(new DrawedRampController
        {
            angleDiff = 90,
            partsCount = LineCreator.maxLineLength,
            jumpTriggerTrans = trigger.Transform,
            surface = collider,
            surfaceHalfWidth = HalfWidth,
            groundHeight = -Height,
            pieceLength = PieceLength,
        });
        for (int i = 1; i < LineCreator.maxLineLength; i++)
        {
            piece = piece.AddChild("Piece" + i, Vector3.Forward * PieceLength);
            piece.Add(Finish.Landmark.Show(looks[i % 2]));
        }
    }
}
