/*
 * Stations picks the z positions where the skin needs an edge, and RingAt gives the cross-section
 * at each, with the same number of points in the same order. DrawShell lofts those rings three
 * times, into Body, Bonnet and Door, and PieceAt decides which piece keeps each cell, so the
 * panels meet exactly along shared edges. The Band values index the strips between ring points, so
 * the enum and RingAt must change together. Axles, arches, door fittings and a dark inner core are
 * added afterwards.
 */
namespace Hangtime.Content;

// The lower body: one skin through the design's sections, with the wheel wells scooped out and the panels cut from it.
public sealed partial class CarSketch
{
    private const float Shoulder = 0.15f, Crown = 0.04f, Tuck = 0.07f, SillHeight = 0.2f;
    private const float StripeInner = 0.06f, StripeOuter = 0.27f;
    private const float ArchLip = 0.08f;
    private const int ArchSteps = 6;

    /// <summary>The strips that run the length of the body, from under it up to its centre line.</summary>
    private enum Band { Floor = -1, WellWall, WellRoof, Sill, Flank, Shoulder, Deck, Stripe, Spine }

    /// <summary>
    /// The door ends at the rear arch or 1.15 m behind its front edge, whichever makes it shorter.
    /// With the front at 0.6 and the arch ending at -0.7, it stops at -0.55.
    /// </summary>
    private float DoorRear => MathF.Max(design.Rear.Z + design.Rear.ArchRadius + ArchLip, DoorFront - 1.15f);

    private float DoorFront => MathF.Min(design.Front.Z - design.Front.ArchRadius - ArchLip, design.Cabin.Front);

    /// <summary>
    /// Leaves a strip of body ahead of the windscreen, which stays when the bonnet comes off.
    /// </summary>
    private float BonnetRear => design.Cabin.Front + 0.05f;

    private float BonnetFront => design.Shape[^2].Z;

    private void DrawShell()
    {
        // Rounding to millimetres merges stations that nearly coincide, which would otherwise make
        // sliver faces. The order runs from tail to nose.
        float[] stations = [.. Stations().Select(z => MathF.Round(z, 3)).Distinct().Order()];
        Vector3[][] rings = [.. stations.Select(z => RingAt(z).Across(z))];
        Skin(Body, design.Paint);
        Skin(Bonnet, null);
        Skin(Door, null);
        DrawDoorFittings();
        DrawInnards();
        DrawAxle(design.Front);
        DrawAxle(design.Rear);

        void Skin(MeshBuilder piece, Color? caps) => piece.Loft(rings, (ring, side) =>
        {
            bool left = side > (int)Band.Spine;
            // Folds the left side onto the right: side 8 becomes 6, the stripe, and the last, 15,
            // becomes -1, the floor.
            var band = (Band)(left ? 2 * (int)Band.Spine - side : side);
            // Judged at the middle of the cell, clear of rounding at its edges. Left door cells go
            // to no piece, and the mirrored right door fills that hole.
            bool belongs = PieceAt((stations[ring] + stations[ring + 1]) / 2, band) == piece && !(left && piece == Door);
            return !belongs ? Color.Clear : piece == Door && band == Band.Flank ? design.Doors ?? design.Paint : ColorOf(band);
        }, caps, caps);
    }

    private IEnumerable<float> Stations()
    {
        IEnumerable<float> arches = design.Arches is null ? [] : new[] { design.Front, design.Rear }
            .SelectMany(axle => ArchOf(axle, axle.ArchRadius).Select(point => point.X));
        // Door and bonnet edges need rings of their own, since a panel can only be cut between
        // rings. The bonnet's front edge is already a section.
        return design.Shape.Select(section => section.Z).Concat([DoorRear, DoorFront, BonnetRear]).Concat(arches)
            .Where(z => z >= design.Tail.Z && z <= design.Nose.Z);
    }

    private MeshBuilder PieceAt(float z, Band band) => band switch
    {
        Band.Sill or Band.Flank when z > DoorRear && z < DoorFront => Door,
        >= Band.Deck when z > BonnetRear && z < BonnetFront => Bonnet,
        _ => Body,
    };

    private Color ColorOf(Band band) => band switch
    {
        <= Band.WellRoof => CarColors.Shadow,
        Band.Sill => design.Sills ?? design.Paint,
        Band.Stripe => design.Stripes ?? design.Paint,
        _ => design.Paint,
    };

    private Vector2[] RingAt(float z)
    {
        (_, float side, float floor, float top) = design.SectionAt(z);
        // A thin body gets a smaller shoulder, at most half its height, so shoulderY never drops
        // below the floor.
        float shoulder = MathF.Min(Shoulder, (top - floor) / 2);
        float shoulderY = top - shoulder;
        // Away from the wheels this falls back to the floor, and the well wall shrinks to no
        // height instead of dropping points from the ring.
        float well = Maths.Clamp(MathF.Max(WellHeight(design.Front, z), WellHeight(design.Rear, z)), floor, shoulderY);
        // An arch taller than the sill pushes the waist up with it, leaving the sill no height.
        float waist = Maths.Clamp(floor + SillHeight, well, shoulderY);
        float inner = MathF.Min(MathF.Min(design.Front.InnerX, design.Rear.InnerX), side - 2 * Tuck);
        // The tuck shrinks with the visible sill to keep its slope: 0.07 for the full 0.2, 0.035
        // when an arch hides half.
        return Outline.Mirrored(
            (inner, floor), (inner, well), (side - Tuck * (waist - well) / SillHeight, well), (side, waist), (side, shoulderY),
            (side - shoulder, top - Crown), (StripeOuter, top), (StripeInner, top));
    }

    private float WellHeight(Axle axle, float z)
    {
        float squared = axle.ArchRadius * axle.ArchRadius - (z - axle.Z) * (z - axle.Z);
        // Less than 0.1 m above the hub counts as outside the arch, which also keeps negative
        // values from the root. With an arch radius of 0.4, a point 0.3 from the hub gives √0.07,
        // about 0.26 above it.
        return design.Arches is null || squared < 0.01f ? 0 : axle.Radius + MathF.Sqrt(squared);
    }

    private static Vector2[] ArchOf(Axle axle, float radius) => Outline.Arc(new Vector2(axle.Z, axle.Radius), radius, 0, 180, ArchSteps);

    private void DrawAxle(Axle axle)
    {
        Body.Cylinder(new(-axle.X, axle.Radius, axle.Z), new(axle.X, axle.Radius, axle.Z), 0.07f, CarColors.Trim, 6);
        if (design.Arches is not { } color)
            return;
        // Out along the larger arc and back along the smaller one, to close a single outline.
        Vector2[] arch = [.. ArchOf(axle, axle.ArchRadius + ArchLip), .. Enumerable.Reverse(ArchOf(axle, axle.ArchRadius - 0.02f))];
        float outer = MathF.Max(design.SectionAt(axle.Z).HalfWidth + 0.06f, axle.OuterX - 0.04f);
        Body.BothSides(() => Body.ExtrudeSideways(arch, axle.InnerX, outer, color));
    }

    private void DrawDoorFittings()
    {
        foreach (float z in (float[])[DoorRear, DoorFront])
        {
            (_, float side, float floor, float top) = design.SectionAt(z);
            (float low, float high) = (floor + SillHeight, top - Shoulder);
            Door.Box(new(side, (low + high) / 2, z), new(0.012f, high - low, 0.025f), design.Paint.Darker(0.55f));
        }

        Section latch = design.SectionAt(DoorRear + 0.22f);
        Door.Box(new(latch.HalfWidth, latch.Top - Shoulder - 0.08f, latch.Z), new(0.07f, 0.05f, 0.2f), CarColors.Chrome);
        Section hinge = design.SectionAt(DoorFront - 0.1f);
        var mirror = new Vector3(hinge.HalfWidth + 0.08f, hinge.Top + 0.08f, hinge.Z);
        // The arm starts just under the slope of the shoulder, so it looks rooted in the door.
        Door.Beam(mirror - new Vector3(0.16f, 0.18f, 0), mirror, 0.05f, CarColors.Trim);
        Door.BevelBox(mirror, new(0.22f, 0.15f, 0.11f), 0.035f, design.Cabin.Roof ?? design.Paint);
    }

    // What shows through the hole when a door or the bonnet has come off.
    private void DrawInnards() => Body.Loft(
        [.. design.Shape[1..^1].Select(section => Outline.Mirrored(
            (section.HalfWidth * 0.5f, section.Floor + 0.02f), (section.HalfWidth * 0.5f, section.Top - 0.1f)).Across(section.Z))],
        CarColors.Trim);
}
