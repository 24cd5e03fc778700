namespace Hangtime.Content;

/// <summary>
/// The win target of a flying level, in its smallest form until the full kit joins it: a round board on legs that
/// bursts into its pieces when the hero flies into it.
/// </summary>
public static class SceneTargets
{
    private const int Rows = 3;
    private const float PieceMass = 3;
    private const float Thickness = 0.6f;

    /// <summary>The board's middle stands this many radii up, so that a hero skimming the ground still hits it.</summary>
    private const float LegShare = 1.15f;

    /// <param name="radius">Of the board, in metres.</param>
    /// <param name="villainScale">Of a figure on top; this small form has none.</param>
    public static SceneTarget Build(SceneObject parent, Vector3 position, float radius, Color first, Color second, float villainScale = 1)
    {
        SceneObject group = parent.AddChild("Scene target", position);
        group.Add(Finish.Matt.Show(MeshBuilder.Build(mesh => mesh.BothSides(() => mesh.Beam(new(radius * 0.6f, 0, 0), new(radius * 0.6f, radius * LegShare, 0), 0.15f, CarColors.Trim)))));
        SceneObject board = group.AddChild("Board", Vector3.Up * (radius * LegShare));
        var target = board.Add(new SceneTarget { clampRigidVelocity = true });
        board.Add(new BoxCollider { Size = new Vector3(2 * radius, 2 * radius, 1.5f), IsTrigger = true });
        board.Add(Finish.Matt.Show(MeshBuilder.Build(mesh =>
        {
            using (mesh.At(default, new Vector3(90, 0, 0)))
            {
                for (int ring = 0; ring < Rows; ring++)
                {
                    float r = radius * (Rows - ring) / Rows, depth = Thickness / 2 + ring * 0.02f;
                    mesh.Cylinder(new(0, -depth, 0), new(0, depth, 0), r, ring % 2 == 0 ? first : second, 24);
                }
            }
        })));

        // The pieces lie where the board was and fall apart when it bursts.
        SceneObject pieces = board.AddChild("Pieces");
        float size = 2 * radius / Rows;
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Rows; column++)
            {
                Vector3 at = new((column - (Rows - 1) / 2f) * size, (row - (Rows - 1) / 2f) * size, 0);
                SceneObject piece = pieces.AddChild("Piece", at);
                Color color = (row + column) % 2 == 0 ? first : second;
                piece.Add(Finish.Detail.Show(MeshBuilder.Build(mesh => mesh.BevelBox(default, new(size * 0.95f, size * 0.95f, Thickness), 0.05f, color))));
                piece.Add(new Body { Mass = PieceMass, IsKinematic = true, Drag = 0.1f, AngularDrag = 0.3f });
                piece.Add(new BoxCollider { Size = new Vector3(size * 0.9f, size * 0.9f, Thickness), IsTrigger = true });
            }
        }

        target.shatterParent = pieces.Transform;
        return target;
    }
}
