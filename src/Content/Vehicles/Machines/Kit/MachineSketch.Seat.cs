/*
 * Works out where the driver sits and draws a cab without walls around that point. SeatOf turns
 * the cab plan into one position; DrawOpenCab places the cushion, column and wheel from it, then
 * picks what stands overhead by the cab's kind. The shapes go into the Body, Door and Lamps
 * builders, so they must be drawn before Finish cuts those into panels. Door gets a right-hand
 * toolbox alone, because Finish mirrors that mesh for the left.
 */
namespace Hangtime.Content;

// An open driver's place: the seat, the wheel, and the roof or hoop that keeps the driver safe if the machine rolls.
public sealed partial class MachineSketch
{
    private const float PostThickness = 0.08f;
    private static readonly Color Cushion = Color.Hex(0x2b2e35);

    /// <summary>The top of the seat's cushion, in the middle, in the machine's space: where the driver's hips go.</summary>
    public static Vector3 SeatOf(MachineDesign design) =>
        new(design.Cab.Offset, (design.Cab.Floor ?? design.Deck) + design.Cab.SeatHeight, design.Cab.Rear + design.Cab.SeatBack);

    private void DrawOpenCab()
    {
        CabPlan cab = design.Cab;
        // Must fall back to the deck just as SeatOf does, or the seat would part from its
        // platform.
        float floor = cab.Floor ?? design.Deck;
        Color paint = cab.Paint ?? design.Paint;
        (float x, float w, float rear, float front) = (cab.Offset, cab.HalfWidth, cab.Rear, cab.Front);
        Vector3 seat = SeatOf(design);

        // The platform, the seat on its box, and the wheel on its column.
        Body.Box(new(x, floor + 0.03f, (rear + front) / 2), new(2 * w, 0.06f, front - rear), design.Frame.Lighter(0.1f));
        // Fills the gap from the floor to the cushion's underside, 0.1 below the seat point, so
        // the seat must be more than 0.1 above the floor.
        Body.Box(new(x, (floor + seat.Y - 0.1f) / 2, seat.Z), new(0.42f, seat.Y - 0.1f - floor, 0.4f), design.Frame);
        Body.BevelBox(new(x, seat.Y - 0.05f, seat.Z), new(0.52f, 0.1f, 0.46f), 0.03f, Cushion);
        Body.BevelBox(new(x, seat.Y + 0.25f, seat.Z - 0.25f), new(0.5f, 0.5f, 0.08f), 0.03f, Cushion);
        Vector3 hub = new(x, seat.Y + 0.42f, seat.Z + 0.55f);
        // The foot stays 0.08 behind the front edge in a short cab: with the seat at 0 and the
        // front at 0.6 it lands at 0.52, not 0.75.
        Body.Beam(new(x, floor + 0.05f, MathF.Min(front - 0.08f, seat.Z + 0.75f)), hub, 0.06f, CarColors.Trim);
        Body.Torus(hub, 0.19f, 0.035f, CarColors.Shadow);
        Body.Box(new(x, floor + 0.22f, MathF.Min(front - 0.08f, seat.Z + 0.75f)), new(0.3f, 0.34f, 0.12f), paint.Darker(0.2f));

        // A toolbox on the right, which comes loose as a door would.
        Door.BevelBox(new(x + w - 0.14f, floor + 0.2f, rear + 0.2f), new(0.24f, 0.32f, 0.34f), 0.03f, design.Frame.Lighter(0.15f));

        switch (cab.Kind)
        {
            case CabKind.Canopy:
                foreach (float px in new[] { x - w + PostThickness / 2, x + w - PostThickness / 2 })
                {
                    // Half a post's thickness inwards keeps the outer faces flush with the
                    // platform's edges.
                    foreach (float pz in new[] { rear + PostThickness / 2, front - PostThickness / 2 })
                        Body.Box(new(px, (floor + cab.Roof) / 2, pz), new(PostThickness, cab.Roof - floor, PostThickness), paint.Darker(0.35f));
                }

                Body.BevelBox(new(x, cab.Roof + 0.05f, (rear + front) / 2), new(2 * w + 0.16f, 0.1f, front - rear + 0.2f), 0.04f, paint);
                Beacon(new(x, cab.Roof + 0.1f, (rear + front) / 2 - 0.2f));
                foreach (float lx in new[] { x - w + 0.15f, x + w - 0.15f })
                {
                    Body.Box(new(lx, cab.Roof + 0.15f, front - 0.05f), new(0.2f, 0.14f, 0.1f), CarColors.Shadow);
                    Lamps.Box(new(lx, cab.Roof + 0.15f, front + 0.005f), new(0.16f, 0.1f, 0.02f), CarColors.Beam);
                }

                break;
            case CabKind.Hoop:
                // The backrest ends 0.29 behind the seat point and the hoop starts at 0.36, so
                // they don't touch.
                float hoopZ = seat.Z - 0.4f;
                foreach (float px in new[] { x - w + PostThickness / 2, x + w - PostThickness / 2 })
                    Body.Box(new(px, (floor + cab.Roof) / 2, hoopZ), new(PostThickness, cab.Roof - floor, PostThickness), paint.Darker(0.35f));
                Body.Box(new(x, cab.Roof - PostThickness / 2, hoopZ), new(2 * w, PostThickness, PostThickness), paint.Darker(0.35f));
                Beacon(new(x, cab.Roof, hoopZ));
                break;
            case CabKind.Open:
            case CabKind.Closed:
                break;
        }
    }

    /// <summary>
    /// The foot is the surface the beacon stands on. The amber part goes into Lamps, whose material
    /// is unlit.
    /// </summary>
    private void Beacon(Vector3 foot)
    {
        Body.Cylinder(foot, foot + Vector3.Up * 0.05f, 0.1f, CarColors.Shadow);
        Lamps.Taper(foot + Vector3.Up * 0.05f, foot + Vector3.Up * 0.19f, 0.085f, 0.06f, CarColors.Amber, 8);
    }
}
