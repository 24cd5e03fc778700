/*
 * Paints the shared icons as vector shapes and provides Draw, the routine that the other icon
 * classes build on too. Draw makes a square sprite, scales its canvas so that callbacks can work
 * in grid units, and hands them a Pen. The properties run it once at class initialisation and keep
 * the result, while StarOf paints a new sprite on every call. Later shapes cover earlier ones, and
 * y grows downward.
 */
using static Hangtime.Content.Pen;
using static Hangtime.Content.Theme;

namespace Hangtime.Content;

/// <summary>Square icons, each drawn on a grid of 100 by 100.</summary>
public static class Icons
{
    /// <summary>
    /// Resolution of the sprite's side, 1.92 pixels to a grid unit. Changing it leaves the
    /// drawings' proportions alone, but alters the natural size that Picture falls back on when
    /// given none.
    /// </summary>
    private const int Pixels = 192;
    private const float Grid = 100;
    /// <summary>
    /// In grid units, as the canvas is scaled before the pen draws: about 8.6 pixels.
    /// </summary>
    private const float InkWidth = 4.5f;

    /// <summary>
    /// Stays above the sprites because static initialisers run in textual order; a drawing run
    /// during initialisation would otherwise read (0,0).
    /// </summary>
    private static readonly Vector2 Middle = new(Grid / 2);

    public static Sprite Coin { get; } = Draw(pen =>
    {
        pen.Inked(Circle(50, 50, 43), Gold.Lighter(0.35f), Orange);
        pen.Fill(Circle(50, 50, 32), Orange, Gold);
        pen.Fill(Star(new(50, 52), 5, 24, 11.5f), Color.White, Gold.Lighter(0.6f));
    });

    public static Sprite Engine { get; } = Draw(pen =>
    {
        // Pipes go first, so that the block covers the end that runs into its side at x 21.
        pen.InkedStroke(Path("M36,19 H62 M49,19 V30 M10,44 V70 M10,57 H22"), Steel, 8);
        pen.Inked(Path("M21,40 H30 L36,31 H64 L70,41 H76 V49 H81 V42 H92 V76 H81 V69 H76 V82 H42 L32,73 H21 Z"), Color.White, Steel);
        pen.Fill(Path("M57,37 L38,60 H50 L46,77 L66,52 H54 Z"), Orange, Red);
    });

    public static Sprite Flame { get; } = Draw(pen =>
    {
        pen.Inked(Path("M50,7 C55,24 80,36 81,62 C82,82 66,93 50,93 C32,93 18,81 19,62 C20,50 25,42 31,35 " +
                       "C32,42 35,46 39,48 C37,33 41,18 50,7 Z"), Orange, Red);
        pen.Fill(Path("M53,44 C56,55 68,61 67,73 C66,83 58,88 50,88 C41,88 33,82 34,72 C35,60 48,57 53,44 Z"), Gold, Color.White);
    });

    public static Sprite CoinStack { get; } = Draw(pen =>
    {
        // Builds from the bottom up, with tops at y 76, 61, 46, 31 and 16. Odd coins shift right
        // by 4 to make the stack uneven.
        for (int i = 0; i < 5; i++)
            pen.Inked(Box(i % 2 == 0 ? 8 : 12, 76 - 15 * i, 50, 12, 6), Gold.Lighter(0.4f), Orange);
        pen.Inked(Circle(67, 65, 25), Gold.Lighter(0.35f), Orange);
        pen.Fill(Circle(67, 65, 18), Orange, Gold);
        pen.Fill(Star(new(67, 66), 5, 14, 6.5f), Color.White);
    });

    public static Sprite Flag { get; } = Draw(pen =>
    {
        pen.Inked(Box(24, 12, 64, 48, 1), Color.White);
        for (int cell = 0; cell < 12; cell++)
        {
            // Column is the remainder and row the quotient of 4, and squares with an even sum are
            // dark. Cell 5 is column 1, row 1, so it is filled at (40,28); cell 4 is column 0, row
            // 1, and stays white. Four by three squares of 16 exactly cover the 64 by 48 cloth.
            if ((cell % 4 + cell / 4) % 2 == 0)
                pen.Fill(Box(24 + 16 * (cell % 4), 12 + 16 * (cell / 4), 16, 16, 0), Night);
        }

        pen.InkedStroke(Path("M19,11 V89"), Gold, 8);
    });

    public static Sprite Car { get; } = Draw(pen =>
    {
        pen.Inked(Path("M7,64 V47 Q7,42 14,41 L21,40 L31,26 Q33,24 37,24 H56 Q60,24 63,27 L73,40 L87,43 Q94,45 94,52 V64 Z"),
            Red.Lighter(0.15f), Red.Darker(0.1f));
        pen.Fill(Path("M29,41 L36,30 H45 V41 Z M49,41 V30 H57 L66,41 Z"), Color.White, Cyan);
        foreach (int axle in new[] { 27, 74 })
        {
            pen.Inked(Circle(axle, 66, 9), Night);
            pen.Fill(Circle(axle, 66, 5), Paper);
        }
    });

    public static Sprite Trophy { get; } = Draw(pen =>
    {
        // The handles end inside the cup's outline, so the cup has to be painted after them.
        pen.InkedStroke(Path("M28,21 H12 Q11,46 34,49 M72,21 H88 Q89,46 66,49"), Gold, 6);
        pen.Inked(Path("M26,10 H74 V36 Q74,58 56,63 V76 H68 L72,90 H28 L32,76 H44 V63 Q26,58 26,36 Z"), Gold.Lighter(0.3f), Orange);
        pen.Fill(Star(new(50, 35), 5, 15, 7), Color.White);
    });

    public static Sprite Hand { get; } = Draw(pen =>
    {
        pen.Inked(Path("M34,58 V15 a7.5,7.5 0 0 1 15,0 V41 a6.5,6.5 0 0 1 13,2 a6.5,6.5 0 0 1 13,3 a6,6 0 0 1 12,3 V68 " +
                       "Q87,82 79,92 H42 L16,62 a7,7 0 0 1 11,-9 L34,61 Z"), Color.White, Steel.Lighter(0.4f));
        // Creases start where neighbouring fingertips meet, at x 49, 62 and 75; they must follow
        // any change to the finger widths above.
        pen.Stroke(Path("M49,41 V54 M62,43 V55 M75,46 V57"), Ink, 3);
    });

    public static Sprite Skip { get; } = Draw(pen => pen.Inked(Path("M12,22 L48,48 V22 L88,50 L48,78 V52 L12,78 Z"), Color.White));

    public static Sprite Next { get; } = Draw(pen => pen.Inked(Path("M12,37 H48 V16 L89,50 L48,84 V63 H12 Z"), Color.White));

    public static Sprite Up { get; } = Draw(pen => pen.Inked(Path("M35,88 V52 H14 L50,11 L86,52 H65 V88 Z"), Green.Lighter(0.4f), Green));

    /// <summary>An open eye, for looking about.</summary>
    public static Sprite Eye { get; } = Draw(pen =>
    {
        // The lids peak halfway to their control points, at y 30 and 70, which just holds the
        // iris, spanning 31 to 69.
        pen.Inked(Path("M6,50 Q50,10 94,50 Q50,90 6,50 Z"), Color.White, Paper);
        pen.Inked(Circle(50, 50, 19), Cyan, Blue);
        pen.Fill(Circle(50, 50, 8), Ink);
        pen.Fill(Circle(56, 44, 4), Color.White);
    });

    public static Sprite Video { get; } = Draw(pen =>
    {
        pen.Inked(Box(8, 18, 84, 64, 16), Color.White);
        pen.Fill(Path("M39,33 L68,50 L39,67 Z"), Purple);
    });

    public static Sprite Check { get; } = Draw(pen => pen.Inked(Path("M10,52 L26,36 L42,52 L76,16 L92,32 L42,84 Z"), Green.Lighter(0.4f), Green));

    public static Sprite Cross { get; } = Draw(pen =>
        pen.Inked(Path("M14,28 L28,14 L50,36 L72,14 L86,28 L64,50 L86,72 L72,86 L50,64 L28,86 L14,72 L36,50 Z"), Red.Lighter(0.3f), Red));

    public static Sprite Globe { get; } = Draw(pen =>
    {
        pen.Inked(Circle(50, 50, 42), Cyan, Blue);
        // At y 28 and 72 the globe reaches from about x 14 to 86, so lines from 16 to 84 stop just
        // inside its edge.
        pen.Stroke(Path("M8,50 H92 M50,8 V92 M16,28 H84 M16,72 H84"), Color.White.WithAlpha(0.85f), 4);
        pen.Stroke(Path("M50,8 Q22,50 50,92 M50,8 Q78,50 50,92"), Color.White.WithAlpha(0.85f), 4);
    });

    public static Sprite Shield { get; } = Draw(pen =>
    {
        pen.Inked(Path("M50,8 L86,20 V46 Q86,78 50,93 Q14,78 14,46 V20 Z"), Green.Lighter(0.3f), Green);
        pen.InkedStroke(Path("M32,50 L45,63 L69,37"), Color.White, 8);
    });

    public static Sprite Friends { get; } = Draw(pen =>
    {
        // The grey figure goes first, so that the white one stands in front of it.
        pen.Inked(Path("M52,84 Q52,58 68,56 Q90,56 90,84 Z"), Steel.Lighter(0.3f), Steel);
        pen.Inked(Circle(69, 38, 12), Steel.Lighter(0.3f), Steel);
        pen.Inked(Path("M10,86 Q10,54 36,54 Q62,54 62,86 Z"), Color.White, Paper);
        pen.Inked(Circle(36, 34, 15), Color.White, Paper);
    });

    public static Sprite News { get; } = Draw(pen =>
    {
        pen.Inked(Path("M36,60 L44,86 H32 L24,60 Z"), Steel);
        pen.Inked(Path("M12,38 H32 L76,14 V86 L32,62 H12 Z"), Color.White, Paper);
        pen.InkedStroke(Path("M86,38 Q92,50 86,62"), Gold, 6);
    });

    public static Sprite Photos { get; } = Draw(pen =>
    {
        // Painted before the body, which hides its lower part from y 28 to 34.
        pen.Inked(Box(30, 18, 30, 16, 5), Steel);
        pen.Inked(Box(8, 28, 84, 56, 14), Color.White, Paper);
        pen.Inked(Circle(50, 56, 19), Night);
        pen.Fill(Circle(50, 56, 10), Cyan, Blue);
    });

    public static Sprite Blog { get; } = Draw(pen =>
    {
        pen.Inked(Path("M20,80 L27,58 L64,21 L79,36 L42,73 Z"), Gold.Lighter(0.3f), Orange);
        pen.Fill(Path("M20,80 L27,58 L42,73 Z"), Paper);
        pen.Inked(Path("M64,21 L70,15 Q74,11 78,15 L85,22 Q89,26 85,30 L79,36 Z"), Pink);
    });

    public static Sprite Chat { get; } = Draw(pen =>
    {
        pen.Inked(Path("M20,18 H80 Q90,18 90,28 V58 Q90,68 80,68 H44 L24,86 V68 H20 Q10,68 10,58 V28 Q10,18 20,18 Z"), Color.White, Paper);
        foreach (int x in new[] { 32, 50, 68 })
            pen.Fill(Circle(x, 43, 6), Night);
    });

    public static Sprite Spark { get; } = Draw(pen => pen.Fill(Star(Middle, 4, 48, 13), Color.White));

    public static Sprite GoldStar { get; } = StarOf(Gold);

    /// <summary>
    /// A five-pointed star with one tip up reaches 44 above its centre but about 36 below, so a
    /// centre at y 54 balances it on the grid, from 10 to about 90.
    /// </summary>
    public static Sprite StarOf(Color color) => Draw(pen => pen.Inked(Star(new(50, 54), 5, 44, 23), color.Lighter(0.45f), color));

    /// <summary>An icon on the grid of 100 by 100.</summary>
    public static Sprite Draw(Action<Pen> draw) => Sprite.Draw(Pixels, Pixels, canvas =>
    {
        // Has to come before the drawing, or the shapes would fill just the first 100 of 192
        // pixels each way.
        canvas.Scale(Pixels / Grid);
        draw(new Pen(canvas, InkWidth));
    });
}
