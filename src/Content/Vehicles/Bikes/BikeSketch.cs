/*
 * Models a motorbike from the measurements in its BikeDesign. Draw places the parts around a few
 * shared points, such as the head tube and the axles, and leaves the mudguards to DrawGuards.
 * Wheel makes one wheel centred on the origin, which BikeAssembly hangs at both axles. BikeDesign
 * calls both lazily and keeps the meshes.
 */
namespace Hangtime.Content;

/// <summary>Draws a motorbike: frame, tank, seat, engine, forks and bars. The wheels are drawn apart, to spin.</summary>
internal static class BikeSketch
{
    public static Mesh Draw(BikeDesign bike)
    {
        var mesh = new MeshBuilder();
        float r = bike.WheelRadius, rear = bike.RearZ, front = bike.FrontZ, seat = bike.SeatHeight;
        // Frame, forks, bars, lamp and fairing all hang from this point, so moving it moves the
        // whole front end. With Bolt's sizes it is at height 1.06, 0.35 ahead of the middle.
        Vector3 headTube = new(0, seat + 0.18f, front - 0.35f);
        Vector3 swingPivot = new(0, r + 0.12f, -0.12f);

        mesh.BothSides(() => mesh.Beam(new(0.09f, r, rear), swingPivot with { X = 0.09f }, 0.05f, bike.Frame));
        mesh.Beam(swingPivot, headTube, 0.07f, bike.Frame);
        mesh.Beam(new(0, seat - 0.05f, rear + 0.15f), headTube, 0.06f, bike.Frame);
        mesh.BevelBox(new(0, r + 0.16f, -0.02f), new(0.3f, 0.32f, 0.42f), 0.05f, CarColors.Steel);
        mesh.BothSides(() => mesh.Cylinder(new(0.17f, r + 0.2f, 0.02f), new(0.2f, r + 0.2f, 0.02f), 0.11f, CarColors.Chrome, 10));

        mesh.BevelBox(new(0, seat + 0.1f, 0.22f), new(0.34f, 0.24f, 0.5f), 0.08f, bike.Paint);
        // One centimetre wider than the tank, so the stripe stands proud of its sides instead of
        // sharing their surface.
        mesh.Box(new(0, seat + 0.12f, 0.22f), new(0.35f, 0.05f, 0.4f), bike.Accent);
        mesh.BevelBox(new(0, seat, -0.3f), new(0.28f, 0.09f, 0.6f), 0.04f, CarColors.Shadow);
        mesh.TaperedBox(new(0, seat - 0.05f, rear + 0.05f), new(0.24f, 0.14f, 0.4f), new(0.7f, 1), bike.Paint);

        Vector3 axle = new(0, r, front);
        mesh.BothSides(() => mesh.Beam(headTube with { X = 0.1f }, axle with { X = 0.1f }, 0.045f, CarColors.Chrome));
        Vector3 bars = headTube + new Vector3(0, bike.Faired ? 0.08f : 0.2f, -0.05f);
        mesh.Beam(bars with { X = -0.36f }, bars with { X = 0.36f }, 0.035f, CarColors.Trim);
        mesh.BothSides(() => mesh.Cylinder(bars with { X = 0.3f }, bars with { X = 0.4f }, 0.03f, CarColors.Rubber));
        mesh.Cylinder(headTube + new Vector3(0, 0, 0.1f), headTube + new Vector3(0, 0, 0.16f), 0.09f, CarColors.Beam, 10);

        // The pipe ends 2 cm ahead of where BikeAssembly places the exhaust particles; move the
        // two together.
        mesh.BothSides(() => mesh.Taper(new(0.16f, r + 0.05f, -0.15f), new(0.16f, r + 0.18f, rear - 0.25f), 0.05f, 0.07f, CarColors.Chrome));
        DrawGuards(mesh, bike);
        if (bike.Faired)
            mesh.TaperedBox(headTube + new Vector3(0, -0.05f, 0.12f), new(0.46f, 0.5f, 0.3f), new(0.6f, 0.5f), bike.Paint);
        if (bike.OffRoad)
            mesh.Box(headTube + new Vector3(0, 0.02f, 0.14f), new(0.3f, 0.24f, 0.03f), bike.Accent);
        return mesh.ToMesh(bike.Name);
    }

    /// <summary>A spoked wheel around the X axis.</summary>
    public static Mesh Wheel(BikeDesign bike)
    {
        var mesh = new MeshBuilder();
        float r = bike.WheelRadius;
        // Turns the builder's Y axis onto X, the axle, for the round parts only. The spokes and
        // knobs come after the block because they are already worked out in the YZ plane.
        using (mesh.At(default, new Vector3(0, 0, 90)))
        {
            // 0.83 + 0.17 = 1, so the tread reaches exactly the wheel radius that the suspension
            // uses. The inner edge, 0.83 - 0.17 = 0.66, is where the rim lies and the spokes end.
            mesh.Torus(default, r * 0.83f, r * 0.17f, CarColors.Rubber, 16, 6);
            mesh.Torus(default, r * 0.66f, 0.025f, bike.Accent, 16, 4);
            mesh.Cylinder(new(0, -0.07f, 0), new(0, 0.07f, 0), 0.06f, CarColors.Chrome);
        }

        for (int spoke = 0; spoke < 6; spoke++)
        {
            float angle = spoke * MathF.PI / 3;
            mesh.Beam(default, new Vector3(0, MathF.Cos(angle), MathF.Sin(angle)) * (r * 0.66f), 0.018f, CarColors.Steel, capped: false);
        }

        if (bike.OffRoad)
        {
            for (int knob = 0; knob < 14; knob++)
            {
                float angle = knob * MathF.Tau / 14;
                mesh.Box(new Vector3(0, MathF.Cos(angle), MathF.Sin(angle)) * r, new(0.11f, 0.05f, 0.05f), CarColors.Rubber);
            }
        }

        return mesh.ToMesh("Wheel");
    }

    private static void DrawGuards(MeshBuilder mesh, BikeDesign bike)
    {
        float r = bike.WheelRadius, lift = bike.OffRoad ? 0.16f : 0.06f;
        foreach (float z in (float[])[bike.RearZ, bike.FrontZ])
        {
            for (int piece = 0; piece < 4; piece++)
            {
                // Angles run from straight up, positive towards +Z. The four 40-degree pieces span
                // -35 to 125 degrees, each starting where the last ended.
                float from = (-35 + piece * 40) * Maths.DegToRad, to = (-35 + (piece + 1) * 40) * Maths.DegToRad;
                Vector3 a = new(0, r + (r + lift) * MathF.Cos(from), z + (r + lift) * MathF.Sin(from));
                Vector3 b = new(0, r + (r + lift) * MathF.Cos(to), z + (r + lift) * MathF.Sin(to));
                // A straight piece cuts inside the arc: at radius 0.34 and lift 0.06 its middle is
                // 0.4 * cos 20° = 0.376 from the axle, so much less lift would touch the tyre.
                mesh.Beam(a, b, 0.06f, bike.Paint);
            }
        }
    }
}
