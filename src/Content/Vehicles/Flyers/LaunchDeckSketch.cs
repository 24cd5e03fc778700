/*
 * Draws what a flyer starts from, and the wheel beneath it, in the flyer's own paint and accent.
 * FlyerDesign.ToDefinition calls Draw for a carried flyer and Stand for the others, and Stand
 * picks between blocks and plinth. The three bases differ in shape but share DeckHeight as their
 * top surface. Every call builds a new mesh; sharing between runs comes from the Lazy values in
 * ToDefinition.
 */
namespace Hangtime.Content;

/// <summary>Draws the launch trolley: a low deck on four small wheels, with a springboard, rails and a windsock.</summary>
internal static class LaunchDeckSketch
{
    /// <summary>Kilograms, heavy enough to stand still under a jumping flyer.</summary>
    public const float Weight = 220;

    public const float WheelRadius = 0.22f;
    public const float DeckHeight = 0.5f;
    /// <summary>
    /// Half the distance between left and right wheels, and half that between the axles, in metres.
    /// </summary>
    public const float HalfTrack = 0.55f, HalfBase = 0.75f;

    public static Mesh Draw(FlyerDesign flyer)
    {
        var mesh = new MeshBuilder();
        mesh.BevelBox(new(0, DeckHeight - 0.08f, 0), new(1.3f, 0.16f, 1.9f), 0.04f, flyer.Paint);
        mesh.Box(new(0, DeckHeight + 0.005f, 0), new(1.1f, 0.02f, 1.7f), CarColors.Trim);
        // The stripes lie at z -0.6, -0.2, 0.2 and 0.6. Their undersides meet the top of the dark
        // panel at 0.515, so the two surfaces never share a plane and flicker.
        for (int stripe = 0; stripe < 4; stripe++)
            mesh.Box(new(0, DeckHeight + 0.02f, -0.6f + stripe * 0.4f), new(1.1f, 0.01f, 0.12f), flyer.Accent);

        // The springboard the flyer pushes off, tipped up at the front.
        using (mesh.At(new(0, DeckHeight + 0.06f, 0.95f), new(-12, 0, 0)))
            mesh.BevelBox(new(0, 0, 0.2f), new(0.8f, 0.06f, 0.5f), 0.02f, flyer.Accent);

        // Parts are given for one side only and mirrored to the other.
        mesh.BothSides(() =>
        {
            mesh.Beam(new(0.6f, DeckHeight, -0.9f), new(0.6f, DeckHeight + 0.9f, -0.9f), 0.04f, CarColors.Steel);
            mesh.Beam(new(0.6f, DeckHeight, 0.2f), new(0.6f, DeckHeight + 0.9f, 0.2f), 0.04f, CarColors.Steel);
            mesh.Beam(new(0.6f, DeckHeight + 0.9f, -0.9f), new(0.6f, DeckHeight + 0.9f, 0.2f), 0.045f, flyer.Paint);
            mesh.Beam(new(0.6f, DeckHeight + 0.45f, -0.9f), new(0.6f, DeckHeight + 0.45f, 0.2f), 0.03f, CarColors.Steel);
            // The bearer starts at the height of the wheel centres, 0.22, and ends at 0.38, a
            // little inside the deck, whose underside is at 0.34. It runs 0.1 past the axles at
            // each end.
            mesh.BevelBox(new(HalfTrack, WheelRadius + 0.08f, 0), new(0.12f, 0.16f, 2 * HalfBase + 0.2f), 0.03f, CarColors.Trim);
        });

        // Outside the mirrored block, because there is only one mast; it stands on top of the left
        // rear rail post.
        Vector3 mast = new(-0.6f, DeckHeight + 0.9f, -0.9f);
        mesh.Beam(mast, mast + new Vector3(0, 1.1f, 0), 0.03f, CarColors.Steel);
        // The wide end is left open as the mouth of the windsock, and the ring on the next line
        // shares its centre and radius, so move both together.
        mesh.Cone(mast + new Vector3(0, 1.05f, -0.05f), mast + new Vector3(0, 0.95f, -0.65f), 0.14f, flyer.Accent, 8, capped: false);
        mesh.Torus(mast + new Vector3(0, 1.05f, -0.05f), 0.14f, 0.015f, flyer.Paint, 10, 4);
        return mesh.ToMesh(flyer.Name);
    }

    /// <summary>What the flyer stands on where no trolley carries it: a runner's starting blocks, or a struck hero's plinth.</summary>
    public static Mesh Stand(FlyerDesign flyer) => flyer.Start == FlyerStart.Running ? StartingBlocks(flyer) : Plinth(flyer);

    private static Mesh StartingBlocks(FlyerDesign flyer)
    {
        var mesh = new MeshBuilder();
        mesh.BevelBox(new(0, DeckHeight - 0.1f, 0), new(1.4f, 0.2f, 2), 0.05f, Color.Hex(0xC8553A));
        mesh.Box(new(0, DeckHeight + 0.005f, 0.9f), new(1.4f, 0.015f, 0.08f), Color.White);
        mesh.Box(new(0, DeckHeight + 0.005f, -0.2f), new(0.08f, 0.015f, 1.6f), Color.White);
        mesh.Beam(new(0, DeckHeight + 0.05f, -0.75f), new(0, DeckHeight + 0.05f, 0.35f), 0.05f, CarColors.Steel);
        // The length of the name sets where the pair of pedals stands: Dashel, with six letters,
        // has them at -0.1 and Brisk, with five, at -0.4. Renaming a runner can therefore move
        // them.
        mesh.BothSides(() =>
        {
            // A pedal for each foot, tipped back for the push.
            using (mesh.At(new(0.16f, DeckHeight + 0.12f, flyer.Name.Length % 2 == 0 ? -0.1f : -0.4f), new(-50, 0, 0)))
                mesh.BevelBox(default, new(0.16f, 0.2f, 0.05f), 0.015f, flyer.Accent);
        });

        return mesh.ToMesh(flyer.Name);
    }

    /// <summary>
    /// Each disc on top is smaller and 0.01 higher than the one below, so the rings read as a
    /// target instead of hiding one another.
    /// </summary>
    private static Mesh Plinth(FlyerDesign flyer)
    {
        var mesh = new MeshBuilder();
        mesh.Cylinder(new(0, 0, 0), new(0, DeckHeight - 0.06f, 0), 0.95f, CarColors.Steel, 16);
        mesh.Cylinder(new(0, DeckHeight - 0.06f, 0), new(0, DeckHeight, 0), 0.9f, flyer.Paint, 16);
        mesh.Cylinder(new(0, DeckHeight, 0), new(0, DeckHeight + 0.01f, 0), 0.6f, Color.White, 16);
        mesh.Cylinder(new(0, DeckHeight + 0.01f, 0), new(0, DeckHeight + 0.02f, 0), 0.3f, flyer.Accent, 16);
        return mesh.ToMesh(flyer.Name);
    }

    /// <summary>
    /// Cylinders are drawn upright here and tipped by 90 degrees so that the wheel turns about the
    /// sideways axis. The hub is 0.13 wide against the tyre's 0.12, so it shows on both faces.
    /// </summary>
    public static Mesh Wheel(FlyerDesign flyer)
    {
        var mesh = new MeshBuilder();
        using (mesh.At(default, new Vector3(0, 0, 90)))
        {
            mesh.Cylinder(new(0, -0.06f, 0), new(0, 0.06f, 0), WheelRadius, CarColors.Rubber, 14);
            mesh.Cylinder(new(0, -0.065f, 0), new(0, 0.065f, 0), WheelRadius * 0.55f, flyer.Accent, 10);
        }

        return mesh.ToMesh("Wheel");
    }
}
