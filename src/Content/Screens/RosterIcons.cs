/*
 * Draws the list icons in code. Each property is get-only and calls Draw once, when the class is
 * initialised, so later reads share the same sprite. Draw sets up a scaled canvas and a Pen, and
 * the lambdas then work purely in grid units, with y running downwards. Shapes are painted in the
 * order written, so a later one covers an earlier one, and reordering the calls changes the
 * picture.
 */
using static Hangtime.Content.Pen;
using static Hangtime.Content.Theme;

namespace Hangtime.Content;

/// <summary>The icons of the vehicle and level lists, each drawn on a grid of 100 by 100.</summary>
public static class RosterIcons
{
    /// <summary>
    /// Sets only the sharpness: the drawings are in grid units, so a change here needs no change to
    /// any path.
    /// </summary>
    private const int Pixels = 192;
    private const float Grid = 100;
    private const float InkWidth = 4.5f;

    public static Sprite Lock { get; } = Draw(pen =>
    {
        // The shackle comes first, so that the body, which starts at y 43, covers its open ends at
        // y 46.
        pen.InkedStroke(Path("M31,46 V33 Q31,13 50,13 Q69,13 69,33 V46"), Steel, 11);
        pen.Inked(Box(18, 43, 64, 48, 12), Gold.Lighter(0.2f), Orange);
        pen.Fill(Path("M50,56 a7,7 0 0 1 4,13 V78 H46 V69 a7,7 0 0 1 4,-13 Z"), Ink);
    });

    public static Sprite Check { get; } = Draw(pen =>
    {
        pen.Inked(Circle(50, 50, 42), Green.Lighter(0.3f), Green.Darker(0.1f));
        pen.Stroke(Path("M29,51 L44,66 L72,36"), Color.White, 12);
    });

    public static Sprite Clock { get; } = Draw(pen =>
    {
        pen.Inked(Circle(50, 52, 40), Color.White, Paper);
        // One hand points straight up and the shorter one to the lower right, so the clock reads
        // four.
        pen.Stroke(Path("M50,52 V27 M50,52 L67,62"), Ink, 8);
        pen.InkedStroke(Path("M38,8 H62"), Red, 8);
    });

    public static Sprite Speed { get; } = Draw(pen =>
    {
        pen.Inked(Path("M8,72 A42,42 0 0 1 92,72 Z"), Color.White, Paper);
        pen.Stroke(Arc(new(50, 72), 32, -75, 75), Cyan, 9);
        pen.InkedStroke(Path("M50,72 L73,45"), Red, 7);
        // Painted last, to cover the foot of the needle, which starts at this same centre.
        pen.Fill(Circle(50, 72, 8), Ink);
    });

    public static Sprite Weight { get; } = Draw(pen =>
    {
        // The handle's ends stop at y 36, on the top edge of the body, which is painted over them
        // next.
        pen.InkedStroke(Path("M34,36 Q34,16 50,16 Q66,16 66,36"), Steel, 10);
        pen.Inked(Path("M26,36 H74 L88,88 H12 Z"), Slate.Lighter(0.2f), Slate.Darker(0.2f));
        pen.Fill(Path("M40,54 H60 V62 H40 Z"), Color.White.WithAlpha(0.6f));
    });

    /// <summary>A thumb raised for a social page.</summary>
    public static Sprite Social { get; } = Draw(pen =>
    {
        pen.Inked(Box(10, 44, 20, 46, 5), Blue.Darker(0.1f));
        pen.Inked(Path("M36,46 L52,12 Q62,12 62,24 L58,40 H82 Q92,40 89,52 L82,82 Q80,90 70,90 H36 Z"), Color.White, Paper);
    });

    /// <summary>A phone, for another of the maker's apps.</summary>
    public static Sprite App { get; } = Draw(pen =>
    {
        pen.Inked(Box(26, 8, 48, 84, 10), Ink.Lighter(0.2f));
        pen.Fill(Box(31, 16, 38, 62, 4), Cyan, Blue);
        pen.Fill(Star(new(50, 47), 5, 14, 6), Gold);
        pen.Fill(Circle(50, 85, 3.5f), Steel);
    });

    /// <summary>
    /// Points left: the tip is at x 11, and the shaft from y 37 to 63 is centred on the grid's
    /// middle, 50.
    /// </summary>
    public static Sprite Back { get; } = Draw(pen => pen.Inked(Path("M88,37 H52 V16 L11,50 L52,84 V63 H88 Z"), Color.White));

    public static Sprite Loop { get; } = Draw(pen =>
    {
        pen.InkedStroke(Arc(new(50, 52), 32, 40, 320), Gold, 12);
        // The arrowhead goes on after the ring, so it covers the ring where they meet.
        pen.Inked(Path("M62,14 L84,30 L58,40 Z"), Gold);
    });

    /// <summary>Stands in for the postcard of a level still to come.</summary>
    public static Sprite ComingSoon { get; } = Draw(pen =>
    {
        pen.Fill(Box(0, 0, Grid, Grid, 16), Purple.Lighter(0.2f), Blue.Darker(0.3f));
        pen.Fill(Path("M0,70 L30,52 L55,66 L80,48 L100,60 V100 H0 Z"), Night.Lighter(0.1f));
        // The hook of a question mark, ending at y 60; the dot below it, centred at 74 with a
        // radius of 6.5, starts at 67.5 and so stays separate.
        pen.InkedStroke(Path("M36,34 Q36,16 51,16 Q66,16 66,31 Q66,41 56,46 Q51,49 51,56 V60"), Gold, 10);
        pen.Inked(Circle(51, 74, 6.5f), Gold);
    });

    private static Sprite Draw(Action<Pen> draw) => Sprite.Draw(Pixels, Pixels, canvas =>
    {
        // Grid is a float, so this is 192 / 100 = 1.92; as whole numbers it would come out as 1
        // and the icons would fill only part of the sprite. Scaling before drawing applies to the
        // line widths too, so an ink line of 4.5 is about 8.6 pixels.
        canvas.Scale(Pixels / Grid);
        draw(new Pen(canvas, InkWidth));
    });
}
