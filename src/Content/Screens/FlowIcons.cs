/*
 * Draws its sprites once at class initialisation, by passing shape-drawing callbacks to
 * Icons.Draw, and keeps them for the life of the program. Within a callback the calls paint in
 * order, so outlines and bodies come first and details last. Coordinates are grid units with y
 * growing downward, the reverse of the screen layout code.
 */
using static Hangtime.Content.Pen;
using static Hangtime.Content.Theme;

namespace Hangtime.Content;

/// <summary>The icons of the settings, languages and tutorials, on the same grid of 100 by 100 as the others.</summary>
public static class FlowIcons
{
    public static Sprite Gear { get; } = Icons.Draw(pen =>
    {
        var middle = new Vector2(50);
        // Eight teeth of four points each, 11.25 degrees apart: the first two of four lie at
        // radius 44, the next two at 34. Tooth one has its outer corners at 5.625 and 16.875
        // degrees and the gap after it at 28.125 and 39.375. Keep the point count a multiple of
        // four, or the last tooth breaks where the outline closes.
        pen.Inked(Polygon(Enumerable.Range(0, 32).Select(i => Around(middle, i % 4 < 2 ? 44 : 34, 360f * (i + 0.5f) / 32))), Color.White, Steel);
        pen.Inked(Circle(50, 50, 15), Night);
    });

    public static Sprite Tick { get; } = Icons.Draw(pen => pen.InkedStroke(Path("M16,52 L40,76 L86,26"), Green.Lighter(0.3f), 14));

    public static Sprite Speaker { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Path("M12,38 H30 L54,16 V84 L30,62 H12 Z"), Color.White, Steel);
        pen.InkedStroke(Path("M66,36 Q76,50 66,64 M76,24 Q94,50 76,76"), Color.White, 7);
    });

    public static Sprite Sparkle { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Star(new(42, 54), 4, 36, 10), Gold.Lighter(0.4f), Gold);
        pen.Inked(Star(new(76, 24), 4, 18, 5), Color.White, Cyan);
    });

    public static Sprite Buzz { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Box(32, 12, 36, 76, 8), Night.Lighter(0.3f), Night);
        pen.Fill(Box(37, 19, 26, 54, 3), Cyan.Lighter(0.4f), Cyan);
        // The two zigzags mirror each other about x 50, so a change to one side needs 100 minus
        // its x on the other.
        pen.InkedStroke(Path("M20,34 L12,42 L20,50 L12,58 L20,66 M80,34 L88,42 L80,50 L88,58 L80,66"), Color.White, 5);
    });

    public static Sprite Globe { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Circle(50, 50, 42), Cyan.Lighter(0.2f), Blue);
        // The corners and curve controls of both lands lie within 42 of the middle, so the curves
        // stay inside the sea without clipping. The furthest corner, (60,86), is about 37 away.
        pen.Fill(Path("M30,20 Q44,26 40,38 Q30,44 34,56 Q22,58 14,46 Q16,28 30,20 Z M60,50 Q74,46 82,56 Q78,76 60,86 Q56,70 64,62 Q56,58 60,50 Z"),
            Green.Lighter(0.3f), Green);
        pen.Stroke(Circle(50, 50, 42), Ink, 3);
    });

    public static Sprite Skull { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Path("M50,10 C76,10 88,28 86,48 C85,58 78,62 74,66 V82 H26 V66 C22,62 15,58 14,48 C12,28 24,10 50,10 Z"), Color.White, Steel);
        pen.Fill(Circle(34, 46, 11), Ink);
        pen.Fill(Circle(66, 46, 11), Ink);
        pen.Fill(Path("M50,58 L57,70 H43 Z"), Ink);
        pen.Stroke(Path("M40,74 V82 M50,74 V82 M60,74 V82"), Ink, 3);
    });

    public static Sprite Smile { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Circle(50, 50, 40), Gold.Lighter(0.3f), Gold);
        pen.Fill(Circle(36, 42, 6), Ink);
        pen.Fill(Circle(64, 42, 6), Ink);
        // With y downward, a control point below the ends makes the mouth smile: its lowest point
        // is halfway from 60 to 78, at y 69.
        pen.Stroke(Path("M30,60 Q50,78 70,60"), Ink, 6);
    });

    public static Sprite Document { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Path("M20,8 H62 L82,28 V92 H20 Z"), Color.White, Paper);
        // The folded corner fills the inner side of the page's cut from (62,8) to (82,28), so its
        // points must move with that cut.
        pen.Fill(Path("M62,8 V28 H82 Z"), Steel);
        pen.Stroke(Path("M32,44 H70 M32,58 H70 M32,72 H58"), Slate, 5);
    });

    public static Sprite Back { get; } = Icons.Draw(pen => pen.Inked(Path("M88,37 H52 V16 L11,50 L52,84 V63 H88 Z"), Color.White));

    public static Sprite Pointer { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Path("M34,8 H66 V52 H86 L50,92 L14,52 H34 Z"), Gold.Lighter(0.4f), Orange);
    });

    public static Sprite Friends { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Circle(34, 34, 14), Color.White);
        pen.Inked(Path("M10,84 Q10,54 34,54 Q58,54 58,84 Z"), Color.White, Steel);
        pen.Inked(Circle(66, 30, 13), Gold.Lighter(0.4f), Gold);
        // Painted last, to stand in front: the two bodies overlap from x 46 to 58.
        pen.Inked(Path("M46,80 Q46,50 66,50 Q90,50 90,80 Z"), Gold.Lighter(0.4f), Gold);
    });

    public static Sprite Videos { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Box(8, 20, 84, 60, 18), Red.Lighter(0.2f), Red);
        pen.Fill(Path("M40,36 L66,50 L40,64 Z"), Color.White);
    });

    public static Sprite Photos { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Box(10, 26, 80, 58, 14), Pink.Lighter(0.3f), Purple);
        pen.Inked(Box(34, 16, 32, 14, 4), Pink.Lighter(0.3f));
        pen.Inked(Circle(50, 55, 17), Night);
        pen.Fill(Circle(50, 55, 8), Cyan);
    });
}
