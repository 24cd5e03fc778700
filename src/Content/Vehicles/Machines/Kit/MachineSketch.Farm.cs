namespace Hangtime.Content;

// The tools of a farm: forks on a mast, a harvester's reel, a tank, a boiler and the wheel that drives a belt.
public sealed partial class MachineSketch
{
    /// <summary>A lifting mast at <paramref name="z"/> with its carriage and two forks out front at <paramref name="forksY"/>.</summary>
    public void Forks(float z, float top, float forksY, float halfWidth, float length = 1.2f)
    {
        Tool.BothSides(() =>
        {
            Tool.Box(new(halfWidth, (0.2f + top) / 2, z), new(0.1f, top - 0.2f, 0.14f), design.Frame);
            Tool.Box(new(halfWidth * 0.5f, forksY + length * 0.02f, z + 0.1f + length / 2), new(0.12f, 0.06f, length), CarColors.Steel);
            Tool.Box(new(halfWidth * 0.5f, forksY + 0.3f, z + 0.12f), new(0.12f, 0.62f, 0.06f), CarColors.Steel);
        });
        Tool.Box(new(0, forksY + 0.35f, z + 0.1f), new(2 * halfWidth, 0.12f, 0.08f), design.Paint);
        Tool.Box(new(0, forksY + 0.75f, z + 0.1f), new(2 * halfWidth, 0.08f, 0.06f), design.Paint);
        Tool.Box(new(0, top - 0.05f, z), new(2 * halfWidth + 0.1f, 0.1f, 0.16f), design.Frame);
        Body.Beam(new(0, design.Deck - 0.1f, z - 0.4f), new(0, top * 0.7f, z - 0.05f), 0.1f, CarColors.Chrome);
    }

    /// <summary>A harvester's header: a wide trough at ground level with the turning reel of bats above it.</summary>
    public void Reel(float z, float halfWidth, float height, Color bats)
    {
        Vector2[] trough = Outline.Of((z - 0.7f, 0.35f), (z + 0.5f, 0.12f), (z + 0.6f, 0.2f), (z - 0.2f, 0.55f), (z - 0.7f, 1.1f));
        Tool.ExtrudeSideways(trough, -halfWidth, halfWidth, design.Paint);
        Tool.BothSides(() => Tool.ExtrudeSideways(Outline.Of((z - 0.75f, 0.3f), (z + 0.65f, 0.1f), (z + 0.4f, 1.1f), (z - 0.75f, 1.2f)), halfWidth, halfWidth + 0.05f, design.Paint.Darker(0.15f)));
        for (int tooth = 0; tooth < (int)(halfWidth * 5); tooth++)
        {
            float x = -halfWidth + 0.1f + tooth * 0.2f;
            Tool.Taper(new(x, 0.15f, z + 0.5f), new(x, 0.12f, z + 0.75f), 0.04f, 0.01f, Teeth, 4);
        }

        Vector3 axle = new(0, height, z + 0.1f);
        Tool.Cylinder(axle with { X = -halfWidth }, axle with { X = halfWidth }, 0.06f, CarColors.Steel);
        for (int bat = 0; bat < 6; bat++)
        {
            float angle = bat * MathF.Tau / 6;
            Vector3 arm = new(0, MathF.Sin(angle) * 0.55f, MathF.Cos(angle) * 0.55f);
            Tool.Box(axle + arm, new(2 * halfWidth - 0.1f, 0.05f, 0.12f), bats);
            foreach (float x in new[] { -halfWidth * 0.95f, 0, halfWidth * 0.95f })
                Tool.Beam(axle with { X = x }, axle + arm with { X = x }, 0.04f, CarColors.Steel);
        }

        Body.BothSides(() => Body.Beam(new(FrameX, design.Deck, z - 2.2f), new(halfWidth - 0.1f, height, z + 0.1f), 0.1f, design.Paint.Darker(0.1f)));
    }

    /// <summary>A tank lying along the machine, from its rear end to its front, with bands round it.</summary>
    public void Tank(float rear, float front, float y, float radius, Color bands)
    {
        Body.Cylinder(new(0, y, rear), new(0, y, front), radius, design.Paint, 12);
        Body.Sphere(new(0, y, rear), new Vector3(radius, radius, radius * 0.4f), design.Paint, 12);
        Body.Sphere(new(0, y, front), new Vector3(radius, radius, radius * 0.4f), design.Paint, 12);
        for (int band = 1; band < 3; band++)
        {
            float z = rear + (front - rear) * band / 3;
            Body.Cylinder(new(0, y, z - 0.04f), new(0, y, z + 0.04f), radius + 0.03f, bands, 12);
        }
    }

    /// <summary>A spoked wheel on the side that drove a belt, standing proud of the flank at <paramref name="x"/>.</summary>
    public void Flywheel(float x, Vector3 hub, float radius, Color color)
    {
        using (Body.At(hub with { X = x }, Quaternion.FromTo(Vector3.Up, Vector3.Right), Vector3.One))
        {
            Body.Torus(Vector3.Zero, radius, 0.06f, color, 16, 5);
            for (int spoke = 0; spoke < 6; spoke++)
            {
                float angle = spoke * MathF.Tau / 6;
                Body.Beam(Vector3.Zero, new(MathF.Cos(angle) * radius, 0, MathF.Sin(angle) * radius), 0.04f, color);
            }

            Body.Cylinder(new(0, -0.08f, 0), new(0, 0.08f, 0), 0.1f, CarColors.Steel);
        }
    }
}
