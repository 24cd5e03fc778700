/*
 * Describes the kinds of ground as a table, from which RaceCourse builds one chunk each. An entry
 * gives the colours, the rows that rate vehicle families, the scenery with its place along the
 * chunk in metres, and optional extras such as dust, a backdrop or an overlay. The private methods
 * paint the markings and are stored in the entries as delegates, so they run only when given a
 * pen. They work in picture pixels, with TrackArt.Px converting from metres.
 */
using static Hangtime.Content.Pen;
using static Hangtime.Content.TrackKind;
using T = Hangtime.Game.CarTypeEnum;

namespace Hangtime.Content;

/// <summary>The race's ten kinds of ground, each suiting one family of vehicles best.</summary>
public static class RaceTrack
{
    /// <summary>
    /// The rating for a family that copes here but is at home on another kind. Tanks get a lower
    /// 0.6 on MudTrail and Junkyard.
    /// </summary>
    private const float Fair = 0.72f;
    /// <summary>
    /// Families that appear in more than one kind are named here; the others are written out in
    /// their entry. These fields must stay above Kinds: static initialisers run in textual order,
    /// so a family declared below it would still be null when the table is built.
    /// </summary>
    private static readonly T[] Roadsters = [T.Mustang, T.Porche, T.Lambo], Jeeps = [T.Jeep, T.YellowJeep, T.Hummer];
    private static readonly T[] Racers = [T.FormulaF1, T.Nascar, T.Dragster], Monsters = [T.MonsterTruck, T.MonsterBus, T.MonsterFlameTruck];
    private static readonly T[] Tanks = [T.Tank, T.TankWheels, T.TankJeep];

    /// <summary>
    /// Built once, when the class is first used, so the scenery pictures are painted a single time
    /// and shared by every reload of the race. RaceCourse makes chunks in this order. A kind with
    /// no Dust gets no emitter, and one with no Backdrop gets clouds.
    /// </summary>
    public static IReadOnlyList<TrackKind> Kinds { get; } =
    [
        new("Highway", Color.Hex(0x5A6070), Color.Hex(0x8A6A4A))
        {
            // The home family comes first and weaker ones follow. Highway and MudTrail use Gentle
            // for their home family, the other kinds Steep.
            Rows = [.. Family(Roadsters, Gentle), Row(Fair, Racers)],
            Markings = pen => Dashes(pen, Color.Hex(0xF4F8FF), TrackArt.Px(0.8f)),
            Scenery = [(TrackArt.Tower(Color.Hex(0x7A8CC8), 5, 11, 6), 6), (TrackArt.Tower(Color.Hex(0xC88A7A), 4, 8, 4), 20), (TrackArt.Tree(Color.Hex(0x45A84A), 4), 32)],
            Dust = Color.Hex(0xB4C2DE),
        },
        new("MudTrail", Color.Hex(0x8A5A32), Color.Hex(0x6A4428))
        {
            Rows = [.. Family(Jeeps, Gentle), Row(Fair, Monsters), Row(0.6f, Tanks)],
            Markings = pen => Puddles(pen, Color.Hex(0x5A3A20)),
            Scenery = [(TrackArt.Tree(Color.Hex(0x2F8A3A), 6), 8), (TrackArt.Bush(Color.Hex(0x4AA040), 3), 22), (TrackArt.Tree(Color.Hex(0x3A9A44), 5), 34)],
            Dust = Color.Hex(0x7A4A28),
        },
        new("SnowField", Color.Hex(0xF4F8FF), Color.Hex(0xB8CDE8))
        {
            Rows = [.. Family([T.Snowmobile, T.SnowWRC, T.SnowOldCar], Steep), Row(Fair, Jeeps)],
            Markings = pen => Puddles(pen, Color.Hex(0xD8E6F8)),
            Scenery = [(TrackArt.Tree(Color.Hex(0x2F6A5A), 6), 6), (TrackArt.Tree(Color.Hex(0x3A7A66), 4), 18), (TrackArt.Rock(Color.Hex(0xC8D8EE), 4), 30)],
            Dust = Color.White,
        },
        new("MoonBase", Color.Hex(0xA8ADBA), Color.Hex(0x6E7484))
        {
            Rows = Family([T.MoonRover, T.MarsRover, T.Ufo], Steep),
            Markings = pen => Craters(pen),
            Backdrop = TrackArt.Sky(Color.Hex(0x0E1230), Color.Hex(0x2C3A80), TrackKind.Length, 30),
            Scenery = [(TrackArt.Planet(Color.Hex(0xFF8C5A), 6), 10), (TrackArt.Rock(Color.Hex(0x8A90A0), 4), 26), (TrackArt.Planet(Color.Hex(0x8FE0C0), 3), 34)],
            Dust = Color.Hex(0xC8CCD6),
        },
        new("Battlefield", Color.Hex(0x8A8458), Color.Hex(0x5E5A3A))
        {
            Rows = [.. Family(Tanks, Steep), Row(Fair, Jeeps)],
            Markings = pen => Craters(pen),
            Scenery = [(TrackArt.Rock(Color.Hex(0x6A6A5A), 5), 8), (TrackArt.Bush(Color.Hex(0x6A7A3A), 3), 20), (TrackArt.Rock(Color.Hex(0x7A7A6A), 3), 32)],
            Dust = Color.Hex(0x9A9060),
        },
        new("Railway", Color.Hex(0x9A8A7A), Color.Hex(0x7A6A5A))
        {
            Rows = Family([T.Train, T.TrainSteam, T.TrainSpeed], Steep),
            Markings = Rails,
            Scenery = [(TrackArt.Tower(Color.Hex(0xD8A860), 6, 6, 2), 10), (TrackArt.Tree(Color.Hex(0x45A84A), 5), 28)],
            DontOpen = false,
        },
        new("Speedway", Color.Hex(0x4A4F5C), Color.Hex(0x3A8A4A))
        {
            Rows = [.. Family(Racers, Steep), Row(Fair, Roadsters)],
            Markings = Kerbs,
            Scenery = [(TrackArt.Tower(Color.Hex(0xF4F8FF), 10, 5, 2), 12), (TrackArt.Tree(Color.Hex(0x45A84A), 4), 30)],
            Dust = Color.Hex(0x8590B0),
        },
        new("Canyon", Color.Hex(0xD98A52), Color.Hex(0xA8482E))
        {
            Rows = Family([T.Cessna, T.Helicopter, T.Jetplane], Steep, 3.2f, 2.6f, 3.8f),
            Markings = Chasm,
            Scenery = [(TrackArt.Rock(Color.Hex(0xC86A40), 7), 4), (TrackArt.Rock(Color.Hex(0xB85A3A), 5), 30)],
            DontOpen = true,
        },
        new("Lake", Color.Hex(0x2A9BFF), Color.Hex(0x1A5AA8))
        {
            Rows = Family([T.Boat, T.Yacht, T.Submarine], Steep, -0.45f, -0.5f, -2.2f),
            Markings = Waves,
            Overlay = Color.Hex(0x2A9BFF).WithAlpha(0.55f),
            SinkFactor = 0.5f,
            Scenery = [(TrackArt.Bush(Color.Hex(0x45A84A), 3), 2), (TrackArt.Rock(Color.Hex(0x8590B0), 3), 36)],
        },
        new("Junkyard", Color.Hex(0xA88A5A), Color.Hex(0x7A5A3A))
        {
            Rows = [.. Family(Monsters, Steep), Row(Fair, Jeeps), Row(0.6f, Tanks)],
            Markings = Junk,
            Scenery = [(TrackArt.Rock(Color.Hex(0x8A7A6A), 5), 6), (TrackArt.Tower(Color.Hex(0x9A6A40), 4, 5, 1), 24)],
            Dust = Color.Hex(0xA88A5A),
        },
    ];

    /// <summary>
    /// RaceCourse hangs the ground picture with its top edge at SurfaceAbove, so this many pixels
    /// from that edge is height zero in the chunk. The painters place their marks as fractions of
    /// it.
    /// </summary>
    private static float Top => TrackArt.Px(TrackArt.SurfaceAbove);

    /// <summary>
    /// Dashes 60 long start every 120, leaving equal gaps, and carry on for whatever length a chunk
    /// has.
    /// </summary>
    private static void Dashes(Pen pen, Color color, float y)
    {
        for (float x = 20; x < TrackArt.Px(TrackKind.Length); x += 120)
            pen.Fill(Box(x, y, 60, 6, 3), color);
    }

    /// <summary>
    /// Widths cycle through 90, 120 and 150 while the height alternates by 10, so five boxes look
    /// irregular yet come out the same each time. The count and spacing are fixed: the last ends at
    /// 940, and a longer chunk would need more.
    /// </summary>
    private static void Puddles(Pen pen, Color color)
    {
        for (int i = 0; i < 5; i++)
            pen.Fill(Box(60 + i * 190, Top * 0.4f + i % 2 * 10, 90 + i % 3 * 30, 12, 6), color);
    }

    /// <summary>
    /// The same scheme as Puddles, with widths of 70, 90 and 110. The black is mostly transparent,
    /// so the marks darken whatever ground colour lies beneath. The last one ends at 950.
    /// </summary>
    private static void Craters(Pen pen)
    {
        for (int i = 0; i < 6; i++)
            pen.Fill(Box(40 + i * 160, Top * 0.35f + i % 2 * 8, 70 + i % 3 * 20, 14, 7), Color.Black.WithAlpha(0.18f));
    }

    /// <summary>
    /// Sleepers go down first so that both rails lie over them. They reach from 0.2 to 1.1 of Top,
    /// which takes in the rails at 0.3 and 0.95.
    /// </summary>
    private static void Rails(Pen pen)
    {
        for (float x = 6; x < TrackArt.Px(TrackKind.Length); x += 28)
            pen.Fill(Box(x, Top * 0.2f, 12, Top * 0.9f, 2), Color.Hex(0x7A5030));
        pen.Fill(Box(0, Top * 0.3f, TrackArt.Px(TrackKind.Length), 5, 2), Color.Hex(0xD8DEE8));
        pen.Fill(Box(0, Top * 0.95f, TrackArt.Px(TrackKind.Length), 6, 2), Color.Hex(0xD8DEE8));
    }

    /// <summary>
    /// A red and a white block of 24 each fill the step of 48, so the kerb has no gaps.
    /// </summary>
    private static void Kerbs(Pen pen)
    {
        for (float x = 0; x < TrackArt.Px(TrackKind.Length); x += 48)
        {
            pen.Fill(Box(x, Top + 2, 24, 12, 0), Color.Hex(0xFF4A57));
            pen.Fill(Box(x + 24, Top + 2, 24, 12, 0), Color.White);
        }
    }

    /// <summary>
    /// Paints a pit whose sides slope in, from 22 and 78 per cent of the width at the picture's
    /// edge to 30 and 70 per cent twelve metres in, then a bridge across it.
    /// </summary>
    private static void Chasm(Pen pen)
    {
        float width = TrackArt.Px(TrackKind.Length);
        pen.Fill(Path($"M{width * 0.22f},0 L{width * 0.3f},{TrackArt.Px(12)} L{width * 0.7f},{TrackArt.Px(12)} L{width * 0.78f},0 Z"), Color.Hex(0x3A1A20), Color.Hex(0x1A0A10));
        // The deck runs from 20 to 80 per cent, so each end rests on solid ground beyond the pit.
        pen.Inked(Box(width * 0.2f, Top * 0.5f, width * 0.6f, 10, 4), Color.Hex(0x9A6A40));
        // Slanting struts, two-point polygons that draw as lines, hang from the deck over the
        // pit's span only.
        for (float x = width * 0.22f; x < width * 0.78f; x += 40)
            pen.Stroke(Polygon(new(x, Top * 0.5f), new(x + 20, Top * 0.5f + 40)), Color.Hex(0x7A5030), 4);
    }

    /// <summary>
    /// Each wave is 60 long and ends at the height where the next begins, so the line is unbroken.
    /// The 0 and 20 are control points, which a quadratic curve only half reaches: it swings
    /// between 5 and 15, and the stroke of 4 stays clear of the picture's edge.
    /// </summary>
    private static void Waves(Pen pen)
    {
        for (float x = 0; x < TrackArt.Px(TrackKind.Length); x += 60)
            pen.Stroke(Path($"M{x},10 Q{x + 15},0 {x + 30},10 Q{x + 45},20 {x + 60},10"), Color.White.WithAlpha(0.7f), 4);
    }

    /// <summary>
    /// Eight inked boxes take the four colours in turn, so the fifth is red again. Like the puddles
    /// they are laid at fixed steps, the last ending at 920, and do not follow the chunk's length.
    /// </summary>
    private static void Junk(Pen pen)
    {
        Color[] colors = [Color.Hex(0xFF4A57), Color.Hex(0x2A9BFF), Color.Hex(0xFFD233), Color.Hex(0x8590B0)];
        for (int i = 0; i < 8; i++)
            pen.Inked(Box(30 + i * 118, Top * 0.1f + i % 2 * 6, 64, 24, 6), colors[i % colors.Length]);
    }
}
