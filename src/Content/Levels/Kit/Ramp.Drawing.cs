/*
 * Turns the ramp's Stations, which run from the back of the deck to the lip, into what the player
 * sees. DrawStructure, DrawMarkings and DrawLamps each fill a mesh of their own, which Build shows
 * in a different finish; the collider is made separately there. Loop indexes count stations, so
 * CrestStart, BowlStart and the last index tie each detail to the course when its shape changes.
 * Paired parts are written for positive x only and go through BothSides for the other half.
 */
namespace Hangtime.Content;

public sealed partial record Ramp
{
    /// <summary>
    /// Counted in stations, each one metre along the track from the last, unlike the heights and
    /// widths below.
    /// </summary>
    private const int TrestleSpacing = 12;
    private const float StoreyHeight = 9;
    private const float KerbWidth = 0.7f;
    private const float RailHeight = 1.1f;
    private const float ApronHalfWidth = 8.5f;

    private static readonly Color Ink = Color.Hex(0x23283A);

    /// <summary>
    /// Lies flat at height 0 with its tip forward, so the caller has to lift it off the road. A
    /// half width of 3.4 puts the tip 2.38 m ahead of the arms' outer ends.
    /// </summary>
    private static void Chevron(MeshBuilder mesh, float halfWidth, float depth, Color color) => mesh.BothSides(() =>
        mesh.Facing(Vector3.Up, [new(0, 0, halfWidth * 0.7f), new(halfWidth, 0, 0), new(halfWidth, 0, -depth), new(0, 0, halfWidth * 0.7f - depth)], color));

    private void DrawStructure(MeshBuilder mesh)
    {
        DrawTrack(mesh);
        DrawStartDeck(mesh);
        mesh.BothSides(() =>
        {
            DrawRail(mesh);
            DrawTrestles(mesh);
            DrawFlags(mesh);
        });
    }

    private void DrawTrack(MeshBuilder mesh)
    {
        const float Outer = HalfWidth + KerbWidth;
        const int Road = 5;
        Vector2[] section = Outline.Mirrored((Outer - 1, -1.1f), (Outer, -0.6f), (Outer, 0.25f), (HalfWidth + 0.15f, 0.25f), (HalfWidth, 0));
        // Every second station is enough for the eye, but the last is always kept, or the track
        // could end a metre short of the lip.
        Vector3[][] rings = [.. Stations.Where((_, i) => i % 2 == 0 || i == Stations.Length - 1)
            .Select(station => section.Select(point => station.At(point.X, point.Y)).ToArray())];
        // Side n joins section points n and n + 1, so side 4, between the two inner kerb feet, is
        // the road. Counting outwards from it come the kerb's slope and top (1 and 2), its outer
        // wall (3) and the underside. The road changes shade every three rings, the kerb every
        // ring.
        mesh.Loft(rings, (ring, side) => Math.Abs(side + 1 - Road) switch
        {
            0 => ring / 3 % 2 == 0 ? Surface : Surface.Lighter(0.05f),
            1 or 2 => ring % 2 == 0 ? Trim : Markings,
            3 => Trim,
            _ => Supports,
        }, Trim, Trim);
    }

    private void DrawRail(MeshBuilder mesh)
    {
        const int PostSpacing = 4;
        const float X = HalfWidth + KerbWidth / 2;
        for (int i = CrestStart; i < Stations.Length; i += PostSpacing)
        {
            // The last span is cut short at the lip. A post standing on the last station gets
            // itself as next, and then no rail is drawn.
            Station next = Stations[Math.Min(i + PostSpacing, Stations.Length - 1)];
            mesh.Beam(Stations[i].At(X, 0), Stations[i].At(X, RailHeight), 0.14f, Markings, capped: false);
            if (next != Stations[i])
                mesh.Beam(Stations[i].At(X, RailHeight), next.At(X, RailHeight), 0.2f, Trim, capped: false);
        }
    }

    /// <summary>The right half of the scaffold: splayed legs, tied to each other and to the next pair at every storey.</summary>
    private void DrawTrestles(MeshBuilder mesh)
    {
        float ground = GroundBelowLip.Y;
        Vector3? previous = null;
        // Starts at the remainder so that the last trestle always lands one station before the
        // lip: with 100 stations, 98 % 12 = 2 gives 2, 14 and so on to 98.
        for (int i = (Stations.Length - 2) % TrestleSpacing; i < Stations.Length; i += TrestleSpacing)
        {
            Vector3 head = Stations[i].At(HalfWidth - 0.5f, -0.8f);
            mesh.Beam(Leg(head, ground), head, 0.8f, Supports, capped: false);
            mesh.TaperedBox(Leg(head, ground + 0.5f), new(2.6f, 1, 2.6f), new(0.7f), Markings.Darker(0.2f));
            for (float y = ground + StoreyHeight; y < head.Y - 1; y += StoreyHeight)
            {
                Vector3 joint = Leg(head, y);
                Vector3 below = Leg(head, y - StoreyHeight);
                // Both beams end at x = 0, where they meet their mirror images, so each storey
                // gets a full crossbar and a brace shaped like an upturned V.
                mesh.Beam(joint, joint with { X = 0 }, 0.45f, Supports, capped: false);
                mesh.Beam(below, joint with { X = 0 }, 0.3f, Supports.Lighter(0.15f), capped: false);
                // The first trestle has no neighbour behind it, and a neighbour whose head is
                // below this storey has no leg at that height to tie to.
                if (previous is not { } last || last.Y < y)
                    continue;
                mesh.Beam(joint, Leg(last, y), 0.45f, Supports, capped: false);
                mesh.Beam(below, Leg(last, y), 0.3f, Supports.Lighter(0.15f), capped: false);
            }

            previous = head;
        }

        // The point on a leg at height y, 7 cm further out for each metre below the head: 20 m
        // down, the foot stands 1.4 m wider.
        static Vector3 Leg(Vector3 head, float y) => new(head.X + (head.Y - y) * 0.07f, y, head.Z);
    }

    private void DrawFlags(MeshBuilder mesh)
    {
        const int Spacing = 16;
        // Counts back from the lip, so a flag always stands there and any uneven remainder falls
        // near the crest. Steps of 16 change i / Spacing by one, which makes the cloths alternate.
        for (int i = Stations.Length - 1; i > CrestStart + Spacing / 2; i -= Spacing)
        {
            Color cloth = i / Spacing % 2 == 0 ? Trim : Color.Hex(0xFFD233);
            // Takes only the station's position and not its rotation, so the poles stay upright on
            // the slope.
            using (mesh.At(Stations[i].At(HalfWidth + KerbWidth + 0.1f, -0.5f)))
            {
                mesh.Beam(default, new(0, 5.6f, 0), 0.14f, Markings, capped: false);
                mesh.Sheet([new(0, 5.6f, 0), new(1.3f, 5.2f, -0.3f), new(1.3f, 2.8f, -0.3f), new(0, 2.1f, 0)], cloth);
            }
        }
    }

    /// <summary>A pit apron on each side of the start, fenced in, with the odds and ends of a race crew.</summary>
    private void DrawStartDeck(MeshBuilder mesh)
    {
        const float Inner = HalfWidth + KerbWidth;
        mesh.Box(new(0, 0.5f, DeckBack - 0.3f), new(2 * ApronHalfWidth, 1.6f, 0.6f), Trim);
        mesh.BothSides(() =>
        {
            // Lays whole 2 m planks: the default deck, from -9 to 5, takes seven.
            for (float z = DeckBack; z < DeckFront; z += 2)
            {
                Color plank = (z - DeckBack) % 4 == 0 ? Supports.Lighter(0.35f) : Supports.Lighter(0.25f);
                mesh.Box(new((Inner + ApronHalfWidth) / 2, -0.2f, z + 1), new(ApronHalfWidth - Inner, 0.6f, 2), plank);
                mesh.Beam(new(ApronHalfWidth, 0, z + 2), new(ApronHalfWidth, RailHeight, z + 2), 0.14f, Markings, capped: false);
            }

            Vector3 corner = new(ApronHalfWidth, RailHeight, DeckFront);
            mesh.Beam(corner with { Z = DeckBack }, corner, 0.2f, Trim).Beam(corner, corner with { X = Inner }, 0.2f, Trim);
            // Integer division and remainder make two piles: tyres 0 to 2 in one, 3 and 4 in
            // another, 1.2 m further out and a metre back.
            for (int tyre = 0; tyre < 5; tyre++)
                mesh.Torus(new(6.3f + tyre / 3 * 1.2f, 0.3f + tyre % 3 * 0.36f, 3.6f - tyre / 3), 0.42f, 0.2f, tyre % 2 == 0 ? Ink : Markings, 8, 4);
            mesh.BevelBox(new(7.4f, 0.65f, -2), new(0.9f, 1.1f, 1.8f), 0.08f, Trim);

            mesh.Beam(new(Inner, 0, DeckFront + 1), new(Inner, 2, DeckFront + 1), 0.25f, Markings);
            mesh.BevelBox(new(Inner, 3.1f, DeckFront + 1), new(1, 2.5f, 0.6f), 0.12f, Ink);
        });
    }

    private void DrawLamps(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        int[] signals = [0x3BEA6B, 0xFFC421, 0xFF4438];
        // These sit on the near face of the dark box that DrawStartDeck puts at DeckFront + 1,
        // spaced evenly about its middle at 3.1 m. Move the two together.
        for (int i = 0; i < signals.Length; i++)
            mesh.Sphere(new(HalfWidth + KerbWidth, 2.35f + i * 0.75f, DeckFront + 0.72f), new Vector3(0.3f, 0.3f, 0.12f), Color.Hex(signals[i]));
        // Starts with the rail posts and takes every second one, so each lamp sits above a post.
        for (int i = CrestStart; i < Stations.Length; i += 8)
            mesh.Sphere(Stations[i].At(HalfWidth + KerbWidth / 2, RailHeight + 0.2f), 0.2f, Color.Hex(0xFFF0B0), 4);
    });

    private void DrawMarkings(MeshBuilder mesh)
    {
        const int Squares = 12;
        const float Square = 2 * HalfWidth / Squares;
        for (int i = 0; i < 2 * Squares; i++)
        {
            // Two rows of twelve 0.75 m squares. i / Squares is a whole number, 0 or 1, and adding
            // it in the colour test shifts the second row by one square to make the chequer.
            Vector3 center = new((i % Squares + 0.5f) * Square - HalfWidth, 0.01f, 3.6f + i / Squares * Square);
            mesh.Facing(Vector3.Up, Outline.Rectangle(new(Square)).Level(center), (i + i / Squares) % 2 == 0 ? Markings : Ink);
        }

        mesh.BothSides(() =>
        {
            Stripe(mesh, 2.1f, 2.25f, 5, 12, Markings);
            Stripe(mesh, HalfWidth - 0.55f, HalfWidth - 0.35f, CrestStart, Stations.Length - 1, Markings);
        });

        int kicker = Stations.Length - 1 - (int)KickerLength;
        for (int i = CrestStart + 2; i + 3 < kicker; i += 7)
        {
            // Leaves the centre line out where AddSpeedArrows lays its arrows, which start 17
            // stations before the bowl.
            if (ArrowBoost <= 1 || i < BowlStart - 22 || i > BowlStart)
                Stripe(mesh, -0.14f, 0.14f, i, i + 3, Markings);
        }

        // Three chevrons on the kicker, 12, 9 and 6 stations before the end of the array, each
        // tilted with its station.
        for (int i = kicker + 1; i < Stations.Length - 3; i += 3)
        {
            using (mesh.At(Stations[i].At(0, 0.02f), Stations[i].Rotation, Vector3.One))
                Chevron(mesh, 3.4f, 1.3f, Color.Hex(0xFFD233));
        }
    }

    /// <summary>
    /// Follows the track's curve with one quad per step between stations. Each quad also reads
    /// station i + 1, so to may be at most the last index.
    /// </summary>
    private void Stripe(MeshBuilder mesh, float left, float right, int from, int to, Color color)
    {
        const float Lift = 0.025f;
        for (int i = from; i < to; i++)
        {
            (Station near, Station far) = (Stations[i], Stations[i + 1]);
            mesh.Quad(near.At(left, Lift), far.At(left, Lift), far.At(right, Lift), near.At(right, Lift), color);
        }
    }
}
