/*
 * Sets rows of paired trigger gates along the straight drop, between the crest and the bowl. Build
 * calls AddGateRows only when GateRows is above zero, which the division for the spacing relies
 * on. Each row is turned to its station's slope and holds a left and a right MathWall zone under
 * one MathWallRow, and a single MathMultiplierController sits above all the rows.
 */
namespace Hangtime.Content;

// Rows of sum gates down the drop: the vehicle slides across to the one it wants.
public sealed partial record Ramp
{
    private const float GateHeight = 3.2f;
    private const float GateDepth = 0.6f;

    /// <summary>Rows of two gates down the drop, each an operation on the run's number. None by default.</summary>
    public int GateRows { get; init; }

    private static Material GateMaterial(int color) => new() { Color = Color.Hex(color).WithAlpha(0.5f), Blend = BlendMode.Alpha, Unlit = true, DoubleSided = true };

    private void AddGateRows(SceneObject ramp)
    {
        SceneObject holder = ramp.AddChild("Math gates");
        int first = CrestStart + ArcSteps(CrestRadius, SlopeDegrees) + 4;
        // Shares the drop out evenly, with a floor of 6 stations between rows. If the bowl begins
        // 56 stations after first, three rows get 50 / 3 = 16 each and stand at first, first + 16
        // and first + 32.
        int spacing = Math.Max(6, (BowlStart - first - 6) / GateRows);
        // Panel and frame are built once and shared by every gate, centred on x = 0 because each
        // gate is itself moved to the middle of its half of the track.
        Mesh panel = MeshBuilder.Build(mesh => mesh.Box(new(0, GateHeight / 2, 0), new(HalfWidth - 0.3f, GateHeight, 0.08f), Color.White));
        Mesh frame = MeshBuilder.Build(mesh =>
        {
            mesh.BothSides(() => mesh.Box(new((HalfWidth - 0.2f) / 2, GateHeight / 2, 0), new(0.16f, GateHeight + 0.2f, 0.2f), Color.Hex(0xF4F4F4)));
            mesh.Box(new(0, GateHeight + 0.1f, 0), new(HalfWidth, 0.18f, 0.22f), Color.Hex(0xF4F4F4));
        });
        for (int row = 0; row < GateRows; row++)
        {
            Station station = Stations[first + row * spacing];
            SceneObject wallRow = holder.AddChild($"Row {row + 1}", station.Position);
            wallRow.Transform.LocalRotation = station.Rotation;
            foreach (float x in (float[])[-HalfWidth / 2, HalfWidth / 2])
            {
                // Stops 0.1 m short of the half's edges, leaving 0.2 m between the two zones at
                // the centre line.
                SceneObject gate = wallRow.AddZone(new MathWall(), new(-HalfWidth / 2 + 0.1f, 0, 0), new(HalfWidth / 2 - 0.1f, GateHeight, GateDepth), new Vector3(x, 0, 0));
                gate.AddChild("Panel").Add(new MeshRenderer { Mesh = panel, CastShadows = false });
                gate.AddChild("Frame").Add(Finish.Detail.Show(frame));
                // Set slightly back from the panel, on the side the vehicle comes from, so the
                // panel does not hide it.
                gate.AddChild("Sum", new Vector3(0, GateHeight / 2 + 0.2f, -0.1f))
                    .Add(new WorldText { FontSize = 1.4f, Color = Color.White, OutlineColor = Color.Hex(0x1B1D2E) });
            }

            wallRow.Add(new MathWallRow());
        }

        // The panels are created without a material; the two translucent ones are handed to this
        // controller instead.
        holder.Add(new MathMultiplierController { matPositive = GateMaterial(0x2FA8FF), matNegative = GateMaterial(0xFF3B4A) });
    }
}
