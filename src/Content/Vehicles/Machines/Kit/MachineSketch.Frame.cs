/*
 * Draws the fixed body of a machine from its design: the frame with guards or tracks, the cab and
 * the tail lights. Nothing is returned; each method adds shapes to the sketch's parts, such as
 * Body, Door, Glass and Lamps, and takes its sizes from the shared design. FrameX ties them
 * together, since the frame, the side step and the tail lights are all placed from it.
 */
namespace Hangtime.Content;

// The frame, its wheel guards or tracks, and the cab on top.
public sealed partial class MachineSketch
{
    private const float Pillar = 0.09f, RoofThickness = 0.12f, PaneInset = 0.02f;

    /// <summary>A guard's clearance over its tyre, and its thickness, in metres.</summary>
    private const float GuardGap = 0.07f, GuardThickness = 0.06f;

    /// <summary>
    /// Half the frame's width, cut down to the tighter of the two axles' inner edges so that the
    /// frame does not run into the wheels.
    /// </summary>
    private float FrameX => MathF.Min(design.HalfWidth, MathF.Min(design.Front.InnerX, design.Rear.InnerX));

    private void DrawFrame()
    {
        float middleY = (design.Floor + design.Deck) / 2;
        Body.BevelBox(new(0, middleY, (design.Tail + design.Nose) / 2), new(2 * FrameX, design.Deck - design.Floor, design.Nose - design.Tail), 0.05f, design.Frame);
        if (design.Tracks)
        {
            // Tracked machines leave here without guards, which would cut through the belts.
            Body.BothSides(DrawTrack);
            return;
        }

        foreach (Axle axle in new[] { design.Front, design.Rear })
            Body.BothSides(() => Guard(axle));
    }

    private void Guard(Axle axle)
    {
        // A tyre of radius 1 gets a guard from 1.07 to 1.13.
        float inner = axle.Radius + GuardGap;
        Vector2 hub = new(axle.Z, axle.Radius);
        // The outer arc runs one way and the inner arc back again, so the points close into a
        // curved strip; the extra 10 degrees at each end bring it just below the hub.
        Vector2[] band = [.. Outline.Arc(hub, inner + GuardThickness, -10, 190, 10), .. Outline.Arc(hub, inner, 190, -10, 10)];
        Body.ExtrudeSideways(band, axle.X - axle.Width / 2 - 0.04f, axle.X + axle.Width / 2 + 0.04f, design.Paint);
    }

    // A belt round both wheels of a side, with grousers along its top and bottom runs.
    private void DrawTrack()
    {
        (Axle front, Axle rear) = (design.Front, design.Rear);
        // The larger wheel sets the belt's radius for both ends, with 0.06 to spare for the belt
        // itself.
        float radius = MathF.Max(front.Radius, rear.Radius) + 0.06f;
        // Half a circle round the front wheel, then half round the rear; the straight runs come
        // from joining the arcs' ends.
        Vector2[] belt = [.. Outline.Arc(new(front.Z, front.Radius), radius, -90, 90, 8), .. Outline.Arc(new(rear.Z, rear.Radius), radius, 90, 270, 8)];
        (float x, float width) = (front.X, front.Width);
        Body.ExtrudeSideways(belt, x - width / 2, x + width / 2, CarColors.Rubber);
        Vector2[] guard = [.. Outline.Arc(new(front.Z, front.Radius), radius * 0.72f, -90, 90, 6), .. Outline.Arc(new(rear.Z, rear.Radius), radius * 0.72f, 90, 270, 6)];
        Body.ExtrudeSideways(guard, x + width / 2, x + width / 2 + 0.04f, design.Frame);
        // Rounding down keeps the gaps at 0.28 or more: axles 2.2 apart give 7 gaps of about 0.31,
        // and the inclusive loop then puts 8 grousers on each run, one over each axle.
        int grousers = (int)((front.Z - rear.Z) / 0.28f);
        for (int i = 0; i <= grousers; i++)
        {
            float z = rear.Z + (front.Z - rear.Z) * i / grousers;
            foreach (float y in new[] { rear.Radius + radius, rear.Radius - radius })
                Body.Box(new(x, y, z), new(width + 0.02f, 0.07f, 0.1f), CarColors.Rubber.Lighter(0.08f));
        }
    }

    private void DrawCab()
    {
        if (design.Cab.Kind != CabKind.Closed)
        {
            DrawOpenCab();
            return;
        }

        CabPlan cab = design.Cab;
        float floor = cab.Floor ?? design.Deck;
        // Glazing is a share of the height below the roof slab. With a floor at 1, eaves at 3 and
        // 0.55 glass, the sill is at 1 + 2 * 0.45 = 1.9.
        float sill = floor + (cab.Roof - RoofThickness - floor) * (1 - cab.Glazing);
        float eaves = cab.Roof - RoofThickness;
        Color paint = cab.Paint ?? design.Paint;
        (float x, float w, float rear, float front) = (cab.Offset, cab.HalfWidth, cab.Rear, cab.Front);

        // The lower walls, with the doors cut out of the sides of a cab on the centre line.
        float doorRear = rear + 0.15f, doorFront = front - 0.15f;
        bool doors = cab.Offset == 0;
        // With doors, the wall gives up 0.02 on each side so that the door panels stand proud of
        // it.
        Body.Box(new(x, (floor + sill) / 2, (rear + front) / 2), new(2 * w - (doors ? 0.04f : 0), sill - floor, front - rear), paint);
        if (doors)
        {
            Door.Box(new(w, (floor + sill) / 2, (doorRear + doorFront) / 2), new(0.05f, sill - floor - 0.04f, doorFront - doorRear), paint.Darker(0.06f));
            Door.Box(new(w + 0.03f, sill - 0.12f, doorFront - 0.12f), new(0.03f, 0.04f, 0.14f), CarColors.Chrome);
        }
        else
        {
            // An offset cab gets no door; the Door part holds a step against the frame's flank
            // instead.
            Door.BevelBox(new(FrameX + 0.12f, design.Deck - 0.2f, (rear + front) / 2), new(0.24f, 0.32f, 0.7f), 0.03f, design.Frame.Lighter(0.15f));
        }

        // Pillars, the roof and the glass between them.
        foreach (float px in new[] { x - w + Pillar / 2, x + w - Pillar / 2 })
        {
            // Half a pillar's width inwards, so the outer faces stay flush with the cab's edges.
            foreach (float pz in new[] { rear + Pillar / 2, front - Pillar / 2 })
                Body.Box(new(px, (sill + eaves) / 2, pz), new(Pillar, eaves - sill, Pillar), paint.Darker(0.35f));
        }

        Body.BevelBox(new(x, cab.Roof - RoofThickness / 2, (rear + front) / 2), new(2 * w + 0.12f, RoofThickness, front - rear + 0.16f), 0.04f, paint);
        float glassY = (sill + eaves) / 2, glassH = eaves - sill;
        Glass.Box(new(x, glassY, front - PaneInset), new(2 * w - 2 * Pillar, glassH, 0.03f), CarColors.Glass);
        Glass.Box(new(x, glassY, rear + PaneInset), new(2 * w - 2 * Pillar, glassH, 0.03f), CarColors.Glass);
        foreach (float side in new[] { x - w + PaneInset, x + w - PaneInset })
            Glass.Box(new(side, glassY, (rear + front) / 2), new(0.03f, glassH, front - rear - 2 * Pillar), CarColors.Glass);
        // The glint's back meets the front pane's outer face at front - 0.005, so the two don't
        // fight for the same depth.
        Glass.Box(new(x + w * 0.3f, glassY + glassH * 0.25f, front - PaneInset + 0.02f), new(w * 0.5f, glassH * 0.12f, 0.01f), CarColors.Glint);

        // Work lights on the roof's front corners, and a beacon in the middle.
        foreach (float lx in new[] { x - w + 0.15f, x + w - 0.15f })
        {
            Body.Box(new(lx, cab.Roof + 0.07f, front - 0.05f), new(0.2f, 0.14f, 0.1f), CarColors.Shadow);
            // Pokes 0.015 out of its housing, whose face is level with the cab's front.
            Lamps.Box(new(lx, cab.Roof + 0.07f, front + 0.005f), new(0.16f, 0.1f, 0.02f), CarColors.Beam);
        }

        Body.Cylinder(new(x, cab.Roof, (rear + front) / 2 - 0.2f), new(x, cab.Roof + 0.05f, (rear + front) / 2 - 0.2f), 0.1f, CarColors.Shadow);
        Lamps.Taper(new(x, cab.Roof + 0.05f, (rear + front) / 2 - 0.2f), new(x, cab.Roof + 0.19f, (rear + front) / 2 - 0.2f), 0.085f, 0.06f, CarColors.Amber, 8);
    }

    private void DrawTailLights()
    {
        float y = design.Deck - 0.15f;
        Body.BothSides(() => Body.Box(new(FrameX - 0.15f, y, design.Tail - 0.02f), new(0.22f, 0.14f, 0.06f), CarColors.Shadow));
        // The housing ends at Tail - 0.05 and the lamp is centred there, leaving 0.01 of it
        // showing.
        BrakeLights.BothSides(() => BrakeLights.Box(new(FrameX - 0.15f, y, design.Tail - 0.05f), new(0.18f, 0.1f, 0.02f), Color.White));
    }
}
