/*
 * Gives a design's Details the parts that tell one car from another. Each method adds to the
 * sketch's builders, and the builder chosen decides the part's material and which panel it comes
 * off with: lamps go to Lamps or BrakeLights, bumpers to their own pieces, badges to Door, and
 * most of the rest to Body. Exhausts and boosters also record their mouths, which Finish passes on
 * with the meshes for the effects. Positions are in the car's frame, often measured from the nose,
 * the tail or the section at a given z.
 */
namespace Hangtime.Content;

// Bolt-on parts. One that takes an x off the centre line is fitted on both sides.
public sealed partial class CarSketch
{
    private float NoseZ => design.Nose.Z;

    private float TailZ => design.Tail.Z;

    public void RoundHeadlights(float x, float y, float radius, float setBack = 0) =>
        RoundLamps(Lamps, new(x, y, NoseZ - setBack), 1, radius, CarColors.Beam);

    /// <summary>
    /// White because BrakeFinish supplies the red; a colour here would be multiplied into it.
    /// </summary>
    public void RoundTailLights(float x, float y, float radius) => RoundLamps(BrakeLights, new(x, y, TailZ), -1, radius, Color.White);

    public void BarHeadlights(float x, float y, float width, float height) =>
        BarLamps(Lamps, new(x, y, NoseZ), new(width, height), CarColors.Beam);

    public void BarTailLights(float x, float y, float width, float height) =>
        BarLamps(BrakeLights, new(x, y, TailZ), new(width, height), Color.White);

    public void Grille(float y, float width, float height, int bars = 3)
    {
        Body.BevelBox(new(0, y, NoseZ), new(width, height, 0.07f), 0.02f, CarColors.Shadow);
        for (int bar = 0; bar < bars; bar++)
        {
            // Centres each bar in an equal share of the height: three bars on 0.3 sit at -0.1, 0
            // and 0.1 from y. With no bars only the dark backing is drawn.
            float barY = y + height * ((bar + 0.5f) / bars - 0.5f);
            Body.Box(new(0, barY, NoseZ + 0.03f), new(width - 0.06f, 0.03f, 0.04f), CarColors.Chrome);
        }
    }

    /// <summary>Both bumpers, wrapped round the corners, with their number plates.</summary>
    public void Bumpers(Color color, float height = 0.17f)
    {
        Bumper(FrontBumper, design.Nose, 1, color, height);
        Bumper(RearBumper, design.Tail, -1, color, height);
    }

    /// <summary>
    /// The pipe starts 0.3 inside the tail, so its root is hidden, and ends 0.22 behind it.
    /// </summary>
    public void Exhausts(float x, float y) => Exhausts(new Vector3(x, y, TailZ + 0.3f), new Vector3(x, y, TailZ - 0.22f));

    public void Exhausts(Vector3 root, Vector3 mouth, float radius = 0.07f)
    {
        Vector3 along = (mouth - root).Normalized;
        // The thin dark disc over the end makes a solid cylinder look like an open pipe.
        Body.BothSides(() => Body
            .Cylinder(root, mouth, radius, CarColors.Chrome)
            .Cylinder(mouth, mouth + along * 0.005f, radius * 0.7f, CarColors.Shadow));
        // BothSides mirrors only the drawing, so the second mouth has to be added by hand.
        exhausts.AddRange(mouth, mouth with { X = -mouth.X });
    }

    /// <summary>A rocket that points forwards from its <paramref name="mouth"/>, where the boost flame comes out.</summary>
    public void Booster(Vector3 mouth, float radius, float length, Color color) => DrawBooster(Body, nozzles, mouth, radius, length, color);

    /// <summary>A booster, and its other half when it is off the centre line, with their mouths added to the nozzles.</summary>
    internal static void DrawBooster(MeshBuilder body, List<(Vector3, float)> nozzles, Vector3 mouth, float radius, float length, Color color)
    {
        // Pairs of radius and distance from the mouth, starting in the recessed throat. The
        // straight tube lies between 1.6 radii from either end, so the length must exceed 3.2
        // radii or the profile folds back on itself.
        Vector2[] profile = Outline.Of(
            (0, 0.5f * radius), (0.72f * radius, 0), (0.9f * radius, 0), (0.62f * radius, 0.9f * radius), (radius, 1.1f * radius),
            (radius, 1.6f * radius), (radius, length - 1.6f * radius), (0.7f * radius, length - 0.7f * radius), (0, length));
        // One colour for each gap between neighbouring profile points: nine points, eight bands.
        // Change both together.
        Color[] bands =
            [CarColors.Shadow, CarColors.Chrome, CarColors.Steel, CarColors.Trim, CarColors.Cream, color, CarColors.Cream, color];
        // At x = 0 the mirrored mouth equals the first, and Distinct leaves one booster and one
        // nozzle.
        foreach (Vector3 at in new[] { mouth, mouth with { X = -mouth.X } }.Distinct())
        {
            // Lays the lathe's upright axis along the car, towards the nose.
            using (body.At(at, new Vector3(90, 0, 0)))
                body.Lathe(profile, (ring, _) => bands[ring], 10, capped: false);
            nozzles.Add((at, radius));
        }
    }

    /// <summary>A spoiler on two struts, with end plates.</summary>
    public void Wing(float z, float y, float halfSpan, Color color, Color plates)
    {
        // Slightly under the deck, so the struts have no gap at their feet.
        float deck = design.SectionAt(z).Top - 0.05f;
        Vector2[] blade = Outline.Of((z - 0.25f, y + 0.09f), (z + 0.22f, y + 0.02f), (z + 0.2f, y - 0.03f), (z - 0.22f, y + 0.02f));
        Vector2[] plate = Outline.Of((z - 0.32f, y + 0.2f), (z + 0.1f, y + 0.12f), (z + 0.26f, y - 0.08f), (z - 0.24f, y - 0.06f));
        Body.ExtrudeSideways(blade, -halfSpan, halfSpan, color);
        Body.BothSides(() => Body
            .ExtrudeSideways(plate, halfSpan, halfSpan + 0.04f, plates)
            .Beam(new(halfSpan * 0.6f, deck, z + 0.15f), new(halfSpan * 0.6f, y + 0.02f, z), 0.07f, CarColors.Trim));
    }

    /// <summary>An engine that stands out of the bonnet, topped by a three-throated scoop.</summary>
    public void Blower(Vector3 foot, Color throats)
    {
        using (Body.At(foot))
        {
            Body.BevelBox(new(0, 0.08f, 0), new(0.46f, 0.26f, 0.6f), 0.05f, CarColors.Steel);
            Body.BevelBox(new(0, 0.29f, 0.03f), new(0.56f, 0.19f, 0.48f), 0.06f, CarColors.Chrome);
            // The scoop's front face is at z 0.27 and the throats end at 0.29, so they show as
            // discs 0.02 proud of it.
            for (int throat = -1; throat <= 1; throat++)
                Body.Cylinder(new(throat * 0.16f, 0.29f, 0.2f), new(throat * 0.16f, 0.29f, 0.29f), 0.07f, throats);
        }
    }

    /// <summary>Paints a side view in (Z, Y) onto both doors.</summary>
    public void DoorBadge(Vector2[] outline, Color color, int coat = 1)
    {
        // The badge is flat, placed by the body's width at the middle of the door. It is drawn on
        // the right door only; Finish mirrors it to the left.
        float side = design.SectionAt((DoorRear + DoorFront) / 2).HalfWidth;
        // Each coat stands 0.012 further out, so a second coat at 0.024 covers a first at 0.012.
        Door.ExtrudeSideways(outline, side - 0.01f, side + 0.012f * coat, color);
    }

    private void RoundLamps(MeshBuilder lenses, Vector3 at, float facing, float radius, Color color)
    {
        Vector3 outwards = Vector3.Forward * facing;
        // The housing reaches 0.3 into the body and flares to 0.04 outside, exactly where the lens
        // begins. Only the lens goes to the unlit builder.
        Body.BothSides(() => Body.Taper(at - outwards * 0.3f, at + outwards * 0.04f, radius * 0.8f, radius * 1.22f, CarColors.Chrome, 10));
        lenses.BothSides(() => lenses.Taper(at + outwards * 0.04f, at + outwards * 0.09f, radius, radius * 0.65f, color, 10));
    }

    private void BarLamps(MeshBuilder lenses, Vector3 at, Vector2 size, Color color)
    {
        Body.BothSides(() => Body.BevelBox(at, new(size + new Vector2(0.07f), 0.07f), 0.02f, CarColors.Shadow));
        // Deeper than its surround by 0.04, so the lens stands 0.02 out of it in front.
        lenses.BothSides(() => lenses.BevelBox(at, new(size, 0.11f), 0.02f, color));
    }

    private static void Bumper(MeshBuilder piece, Section end, float facing, Color color, float height)
    {
        float x = end.HalfWidth;
        // Pairs of x and distance out from the end of the car; the negative ones run 0.32 back
        // along the flanks.
        Vector2[] plan = Outline.Mirrored((x - 0.05f, -0.05f), (x, -0.32f), (x + 0.16f, -0.32f), (x + 0.12f, 0), (x - 0.12f, 0.14f));
        // A facing of -1 flips z, so the same plan wraps the tail.
        using (piece.At(new(0, end.Floor + 0.02f, end.Z), Quaternion.Identity, new(1, 1, facing)))
        {
            piece.Loft([plan.Level(Vector3.Down * height / 2), plan.Level(Vector3.Up * height / 2)], color);
            piece.Box(new(0, 0.01f, 0.145f), new(0.44f, 0.14f, 0.02f), CarColors.Amber.Lighter(0.45f));
            for (int letter = 0; letter < 4; letter++)
                piece.Box(new((letter - 1.5f) * 0.09f, 0.01f, 0.155f), new(0.05f, 0.07f, 0.01f), CarColors.Trim);
        }
    }
}
