/*
 * Paints the reward sprites once, when the type is initialised, by handing drawing callbacks to
 * Plates.Paint. The large and the small wheel share WedgeColors and Slice, so both show the same
 * slots in the same order. Static initialisers run from top to bottom, so WedgeColors must stay
 * above the wheels that read it.
 */
using static Hangtime.Content.Pen;
using static Hangtime.Content.Theme;

namespace Hangtime.Content;

/// <summary>The pictures of the extra rewards: the wheel, its pointer and the mystery box.</summary>
public static class RewardArt
{
    public const int WheelPixels = 640;

    /// <summary>
    /// Only reserves room for the outline here; the pen's real width is set in Plates, and the two
    /// must agree.
    /// </summary>
    private const float InkWidth = 7;
    private const float Rim = 26;

    /// <summary>The wheel's wedges, clockwise from straight up, slot 0 first.</summary>
    public static readonly Color[] WedgeColors = [Blue, Purple, Orange, Green, Pink, Gold];

    public static Sprite Wheel { get; } = Plates.Paint(new Vector2(WheelPixels), pen =>
    {
        var middle = new Vector2(WheelPixels / 2f);
        float radius = WheelPixels / 2f - Rim;
        float wedge = 360f / WedgeColors.Length;
        pen.Inked(Circle(middle.X, middle.Y, WheelPixels / 2f - InkWidth), Night.Lighter(0.15f), Night);
        // Each wedge is centred on its slot's angle: with six colours a wedge spans 60 degrees, so
        // slot 0 runs from -30 to 30 and slot 1 from 30 to 90.
        for (int i = 0; i < WedgeColors.Length; i++)
        {
            (float from, float to) = (i * wedge - wedge / 2, i * wedge + wedge / 2);
            Vector2 start = Around(middle, radius, from), end = Around(middle, radius, to);
            Slice(pen, middle, radius, start, end, WedgeColors[i]);
        }

        // Twelve bulbs, 30 degrees apart: even ones are white at the middle of a wedge, odd ones
        // gold on a border. They come after the wedges, whose ink reaches into the rim.
        for (int i = 0; i < 2 * WedgeColors.Length; i++)
        {
            Vector2 bulb = Around(middle, WheelPixels / 2f - Rim / 2 - 2, i * wedge / 2);
            pen.Fill(Circle(bulb.X, bulb.Y, 7), i % 2 == 0 ? Color.White : Gold);
        }
    });

    public static Sprite Hub { get; } = Plates.Paint(new Vector2(150), pen =>
    {
        pen.Inked(Circle(75, 75, 62), Gold.Lighter(0.4f), Orange);
        // A star reaches 36 above its centre but only about 29 below, so a centre 3 lower than the
        // hub's makes it look centred.
        pen.Fill(Star(new(75, 78), 5, 36, 17), Color.White, Gold.Lighter(0.6f));
    });

    /// <summary>Points down at the slot that wins.</summary>
    public static Sprite Pointer { get; } = Plates.Paint(new Vector2(120, 150), pen =>
    {
        pen.Inked(Path("M60,140 L14,44 Q10,12 60,12 Q110,12 106,44 Z"), Red.Lighter(0.3f), Red);
        pen.Fill(Circle(60, 44, 16), Color.White);
    });

    public static Sprite MiniWheel { get; } = Plates.Paint(new Vector2(192), pen =>
    {
        var middle = new Vector2(96);
        float wedge = 360f / WedgeColors.Length;
        pen.Inked(Circle(96, 96, 84), Night);
        for (int i = 0; i < WedgeColors.Length; i++)
            Slice(pen, middle, 72, Around(middle, 72, i * wedge - wedge / 2), Around(middle, 72, i * wedge + wedge / 2), WedgeColors[i]);
        pen.Inked(Circle(96, 96, 20), Gold.Lighter(0.4f), Orange);
    });

    public static Sprite Gift { get; } = Plates.Paint(new Vector2(192), pen =>
    {
        pen.Inked(Box(24, 80, 144, 96, 12), Purple.Lighter(0.2f), Purple.Darker(0.15f));
        pen.Inked(Box(14, 56, 164, 40, 12), Purple.Lighter(0.35f), Purple);
        pen.Fill(Box(82, 56, 28, 120, 0), Gold);
        pen.InkedStroke(Path("M96,56 C70,10 32,30 58,52 M96,56 C122,10 160,30 134,52"), Gold, 14);
    });

    /// <summary>
    /// The large-arc flag is fixed at 0, so a wedge must span less than 180 degrees.
    /// </summary>
    private static void Slice(Pen pen, Vector2 middle, float radius, Vector2 start, Vector2 end, Color color) =>
        pen.Inked(Path($"M{middle.X},{middle.Y} L{start.X},{start.Y} A{radius},{radius} 0 0 1 {end.X},{end.Y} Z"),
            color.Lighter(0.2f), color.Darker(0.1f));
}
