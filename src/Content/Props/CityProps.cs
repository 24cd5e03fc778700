/*
 * Builds the props of a neon-lit city, from street lamps and parked cars to a big wheel and a far
 * skyline. Static properties are set once, in the order of the text, and Tower and the light
 * strips read the colour tables at once, so the tables must stay above the props. Tower gives a
 * prop its walls and a second part for lights, which LightFacade fills in for each of the four
 * sides. The big wheel adds a moving part made by Buildings.Rotor.
 */
namespace Hangtime.Content;

public static class CityProps
{
    private const float Storey = 6;

    /// <summary>Metres the distant towers reach below their base, so that from high up none stands clear of the water.</summary>
    private const float SkylineFooting = 160;

    private static readonly Color Steel = Color.Hex(0x8F9BC4);
    private static readonly int[] Neon = [0xFF4FA3, 0x35E0FF, 0xFFD34F, 0x9B7BFF];
    /// <summary>
    /// Tower picks from this table and LightFacade from Neon with the same style, 0 to 3, so a
    /// fifth style needs an entry in both.
    /// </summary>
    private static readonly int[] Walls = [0x4A55A0, 0x6A4FA8, 0x39679E, 0x7A5A9E];

    public static Prop[] Blocks { get; } = [.. Enumerable.Range(0, 4).Select(style => Tower(style, 22, 2 + style))];

    /// <summary>
    /// Styles 0 to 3 give 8, 11, 14 and 17 storeys, thus roofs at 50, 68, 86 and 104 m. The last
    /// two pass twelve storeys and get a mast.
    /// </summary>
    public static Prop[] Towers { get; } = [.. Enumerable.Range(0, 4).Select(style => Tower(style, 24, 8 + 3 * style))];

    public static Prop StreetLamp { get; } = new(Finish.Detail,
        mesh => mesh.Beam(default, new(0, 8, 0), 0.3f, Steel, capped: false).Beam(new(0, 8, 0), new(-2, 8.5f, 0), 0.25f, Steel),
        lights => lights.Box(new(-2.2f, 8.4f, 0), new(1.6f, 0.45f, 0.9f), Color.Hex(0xFFF0B8)));

    /// <summary>A glowing bar along Z, to edge the runway with.</summary>
    public static Prop[] LightStrips { get; } = [.. Neon[..2].Select(color => new Prop(Finish.Detail,
        mesh => mesh.Box(new(0, 0.1f, 0), new(0.9f, 0.2f, 7), Steel),
        lights => lights.Cylinder(new(0, 0.3f, -3.3f), new(0, 0.3f, 3.3f), 0.3f, Color.Hex(color), 3)))];

    public static Prop[] ParkedCars { get; } = Prop.InColors(Finish.Detail, (mesh, color) => mesh
        .Box(new(0, 0.7f, 0), new(2, 0.8f, 4.4f), color)
        .TaperedBox(new(0, 1.45f, -0.3f), new(1.8f, 0.7f, 2.6f), new(0.85f, 0.6f), Color.Hex(0xBFE6FF))
        .Box(new(0, 0.35f, 1.4f), new(2.1f, 0.7f, 0.7f), Color.Hex(0x1B1D2E))
        .Box(new(0, 0.35f, -1.4f), new(2.1f, 0.7f, 0.7f), Color.Hex(0x1B1D2E)), 0xFFD34F, 0xFF5C6C, 0xFFFFFF, 0x4FD0B0);

    public static Prop BigWheel { get; } = new(Finish.Landmark, mesh => mesh.BothSides(() => mesh
        .Beam(new(16, -2, 2), new(0, 38, 2), 1.6f, Steel)
        .Beam(new(16, -2, -2), new(0, 38, -2), 1.6f, Steel)))
    {
        // Twelve spokes stand 30 degrees apart, so each rim beam ends on the next spoke: 32 sin 30
        // = 16 and 32 cos 30 = 27.7, and for the inner ring 10 and 17.3. Another spoke count needs
        // new end points, or the rims no longer close.
        MovingPart = () => Buildings.Rotor(new(0, 38, 0), 12, 0.12f, Finish.Glow, spoke => spoke
            .Beam(default, new(0, 32, 0), 0.5f, Color.Hex(Neon[1]))
            .Beam(new(0, 32, 0), new(16, 27.7f, 0), 0.9f, Color.Hex(Neon[0]))
            .Beam(new(0, 20, 0), new(10, 17.3f, 0), 0.5f, Color.Hex(Neon[3]))
            .Sphere(new(0, 32, 0), 2.2f, Color.Hex(Neon[2]), 6)),
    };

    public static Prop Airship { get; } = new(Finish.Landmark,
        mesh =>
        {
            mesh.Sphere(default, new Vector3(7, 7, 20), Color.Hex(0xD8D4F5)).Box(new(0, -7.5f, 1), new(3, 2.4f, 8), Steel);
            mesh.ExtrudeSideways(Outline.Of((-12, 0), (-21, 8), (-20, 0), (-21, -8)), -0.3f, 0.3f, Color.Hex(Neon[0]));
        },
        lights => lights.Box(new(0, 0, 1), new(13.6f, 3, 11), Color.Hex(Neon[1])));

    public static Prop[] Skyline { get; } = [.. Enumerable.Range(0, 4).Select(shape => new Prop(Finish.Horizon, mesh =>
    {
        for (int i = 0; i < 7; i++)
        {
            float height = 110 + 220 * Noise.Cell(shape, i);
            // A tower with a height of 200 gets its centre at y = 20 and a box 360 m tall, so it
            // spans -160 to 200.
            var center = new Vector3(
                340 * Noise.Cell(i, shape, 1) - 170, (height - SkylineFooting) / 2, 340 * Noise.Cell(i, shape, 2) - 170);
            mesh.Box(center, new(60, height + SkylineFooting, 60), Color.Hex(0x342F78));
        }
    }))];

    private static Prop Tower(int style, float width, int storeys)
    {
        float height = storeys * Storey + 2;
        var walls = Color.Hex(Walls[style]);
        return new Prop(Finish.Landmark,
            mesh =>
            {
                mesh.Box(new(0, height / 2 - 1, 0), new(width, height + 2, width), walls);
                mesh.Box(new(2, height + 1.5f, -1), new(width * 0.45f, 3, width * 0.35f), walls.Lighter(0.25f));
                if (storeys > 12)
                    mesh.Cone(new(2, height, -1), new(2, height + 24, -1), 1.2f, Steel, 4, capped: false);
            },
            lights =>
            {
                for (int face = 0; face < 4; face++)
                {
                    // One facade is drawn towards -Z and turned in quarter circles, which fits all
                    // sides only because the tower is square.
                    using (lights.At(default, new(0, face * 90, 0)))
                        LightFacade(lights, style, face, width, storeys);
                }
            });
    }

    private static void LightFacade(MeshBuilder lights, int style, int face, float width, int storeys)
    {
        float front = -width / 2 - 0.3f;
        // The strip ends level with the roof. Its extra 0.6 m makes strips on neighbouring sides
        // meet at the corners, since each stands 0.3 m out from its wall.
        lights.Pane(new(0, storeys * Storey + 1.5f, front), new(width + 0.6f, 1), Vector3.Back, Color.Hex(Neon[style]));
        for (int room = 0; room < 3 * storeys; room++)
        {
            float chance = Noise.Cell(room, face, style);
            // Three rooms to a storey, by whole-number division: room 7 is in the middle column of
            // storey 2, at y = 15.
            var center = new Vector3((room % 3 - 1) * width * 0.3f, (room / 3 + 0.5f) * Storey, front);
            if (chance < 0.55f)
                lights.Pane(center, new(width * 0.19f, 2.6f), Vector3.Back, Color.Hex(chance < 0.12f ? 0x9FE8FF : 0xFFDC8A));
        }
    }
}
