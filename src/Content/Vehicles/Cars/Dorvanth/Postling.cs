/*
 * Defines one van and its roof load. Design carries the sizes and colours; its Details callback
 * fits lamps, bumpers and booster, adds a yellow band to the flanks, then passes the body mesh to
 * Parcels. The parcels use fixed heights worked out from the roof at 1.96, so the two must change
 * together.
 */
namespace Hangtime.Content;

/// <summary>A tall red post van with a round-nosed bonnet and parcels lashed on the roof.</summary>
internal static class Postling
{
    private static readonly Color Pillar = Color.Hex(0xd8262e);
    private static readonly Color Brown = Color.Hex(0xb9824a);

    public static CarDesign Design => new()
    {
        Name = "Postling",
        Weight = 1400,
        Boost = 1.02f,
        Shape =
        [
            new(-2.1f, 0.92f, 0.42f, 1.9f), new(-2, 0.96f, 0.36f, 1.96f), new(0.7f, 0.96f, 0.34f, 1.96f),
            new(1.2f, 0.94f, 0.34f, 1.2f), new(1.9f, 0.9f, 0.36f, 1.12f), new(2.12f, 0.82f, 0.42f, 0.96f),
        ],
        Cabin = new(0.55f, 0.6f, 0.62f, 1.22f, 1.96f) { Lean = 0.05f, Roof = Pillar, Pillars = Pillar, Windows = [(0.05f, 1)] },
        Front = new(1.35f, 0.88f, 0.42f),
        Rear = new(-1.32f, 0.88f, 0.42f),
        Paint = Pillar,
        Sills = Color.Hex(0xffd23a),
        Arches = CarColors.Trim,
        Wheels = WheelStyle.Classic,
        Rims = CarColors.Cream,
        Details = car =>
        {
            car.RoundHeadlights(0.6f, 0.86f, 0.15f);
            car.Grille(0.72f, 0.8f, 0.24f, bars: 5);
            car.BarTailLights(0.74f, 1, 0.12f, 0.5f);
            car.Bumpers(CarColors.Trim, 0.2f);
            car.Exhausts(0.6f, 0.3f);
            car.Booster(new(0.3f, 0.9f, -2.42f), 0.22f, 1, Color.Hex(0xffd23a));
            // Outline points are (z, y) here, and the last two numbers are the x range. The flank
            // is 0.96 out at its widest, so a band from 0.95 to 0.975 is rooted in the panel and
            // stands 0.015 proud.
            car.Body.BothSides(() => car.Body.ExtrudeSideways(Outline.Of((-1.7f, 1.25f), (0.2f, 1.25f), (0.2f, 1.42f), (-1.7f, 1.42f)), 0.95f, 0.975f, Color.Hex(0xffd23a)));
            Parcels(car.Body);
        },
    };

    private static void Parcels(MeshBuilder mesh)
    {
        mesh.BothSides(() => mesh.Beam(new(0.78f, 2.02f, -1.8f), new(0.78f, 2.02f, 0.4f), 0.05f, CarColors.Trim));
        // Boxes are placed by their centre: 2.2 less half of 0.36 puts the underside at 2.02, the
        // same as the next parcel (2.16 less 0.14).
        mesh.BevelBox(new(0.2f, 2.2f, -1.1f), new(0.8f, 0.36f, 0.6f), 0.03f, Brown);
        mesh.BevelBox(new(-0.35f, 2.16f, -0.35f), new(0.6f, 0.28f, 0.5f), 0.03f, Brown.Darker(0.12f));
        // Rests on the first parcel, whose top is at 2.38; this one starts at 2.37, and the small
        // overlap hides the joint.
        mesh.BevelBox(new(-0.1f, 2.5f, -1.05f), new(0.5f, 0.26f, 0.42f), 0.03f, Brown.Lighter(0.1f));
        // The strap is 0.02 wider and taller than the first parcel, so it shows 0.01 outside it on
        // each side. Keep its centre equal to that parcel's.
        mesh.Box(new(0.2f, 2.2f, -1.1f), new(0.82f, 0.38f, 0.08f), Color.Hex(0xf2e6c8));
    }
}
