namespace Hangtime.Content;

/// <summary>
/// The targets of the drawing missions: a round board of pre-broken rings in a frame, on the ground or raised on legs,
/// with a pennant high above it so that it can be picked out from the start tower. The car's first touch bursts it.
/// </summary>
public static class MissionTargets
{
    private const float FrameDepth = 0.8f;
    private const float LegRadius = 0.35f;
    private const float PoleHeight = 9;

    /// <summary>Metres in front of the board, and beside and above it, where the game slows down for the hit.</summary>
    private const float ApproachLength = 14, ApproachMargin = 5;

    /// <summary>From the board's front to the zone's back: the slow motion ends before the car reaches the pieces.</summary>
    private const float ApproachStop = 1.5f;

    /// <summary>The trigger is deeper than the board, so that a fast car cannot pass between two looks at it.</summary>
    private const float TriggerDepth = 3;

    extension(SceneObject mission)
    {
        /// <param name="at">The target's foot, in the level's space.</param>
        /// <param name="radius">Of the board, in metres.</param>
        /// <param name="lift">Metres from the ground to the board's lower edge.</param>
        public LiveOpsTarget Target(Vector3 at, float radius, Color first, Color second, float lift = 0)
        {
            SceneObject group = mission.AddChild("Target", at);
            SceneObject board = group.AddChild("Board", Vector3.Up * (lift + radius));
            board.Layer = Layers.IgnoreRays;
            board.Add(new BoxCollider { Size = new Vector3(2 * radius + 1, 2 * radius + 1, TriggerDepth), IsTrigger = true });

            SceneObject pieces = board.AddChild("Pieces");
            for (int ring = 0; ring < SceneTargets.Rings; ring++)
            {
                for (int sector = 0; sector < SceneTargets.Sectors; sector++)
                    SceneTargets.AddPiece(pieces, ring, sector, radius, ring % 2 == 0 ? first : second);
            }

            group.Add(Finish.Matt.Show(MeshBuilder.Build(mesh => Stand(mesh, radius, lift, first))));
            float reach = radius + ApproachMargin;
            group.AddZone(new LiveOpsSlowMotionTrigger(), new(-reach, 0, -ApproachLength), new(reach, lift + 2 * radius + ApproachMargin, -ApproachStop));
            var target = new LiveOpsTarget { shatterParent = pieces.Transform };
            board.Add(target);
            return target;
        }
    }

    // The ring the pieces sit in, the legs down to the ground, and the pennant pole on top.
    private static void Stand(MeshBuilder mesh, float radius, float lift, Color flag)
    {
        Color wood = Color.Hex(0xE8E0D0), dark = Color.Hex(0x5A4A3A);
        float middle = lift + radius;
        using (mesh.At(new Vector3(0, middle, FrameDepth / 2)))
        {
            const int Sides = 28;
            for (int i = 0; i < Sides; i++)
            {
                Vector2 a = Outline.Polar(radius + 0.1f, i * 360f / Sides), b = Outline.Polar(radius + 0.1f, (i + 1) * 360f / Sides);
                mesh.Cylinder(new Vector3(a, 0), new Vector3(b, 0), 0.28f, i % 2 == 0 ? wood : flag, sides: 6);
            }
        }

        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * (radius + 0.3f);
            mesh.Cylinder(new Vector3(x, 0, FrameDepth), new Vector3(x, middle + 0.4f, FrameDepth), LegRadius, dark, sides: 6);
            mesh.Box(new Vector3(x, 0.15f, FrameDepth), new Vector3(1.4f, 0.3f, 1.8f), dark);
        }

        float top = lift + 2 * radius + 0.2f;
        mesh.Cylinder(new Vector3(0, top, FrameDepth), new Vector3(0, top + PoleHeight, FrameDepth), 0.12f, wood, sides: 6);
        Vector3 head = new(0, top + PoleHeight - 0.2f, FrameDepth);
        mesh.Facing(Vector3.Back, [head, head + new Vector3(3.2f, -0.9f, 0), head + new Vector3(0, -1.8f, 0)], flag);
        mesh.Facing(Vector3.Forward, [head, head + new Vector3(0, -1.8f, 0), head + new Vector3(3.2f, -0.9f, 0)], flag);
    }
}
