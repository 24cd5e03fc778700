/*
 * Turns vector shapes into sprites once, when the class is initialised, and hands out the same
 * sprite on later reads. Each drawing goes through Icons.Draw, which supplies the 100-unit grid
 * and the ink width; y grows downward here.
 */
using static Hangtime.Content.Pen;
using static Hangtime.Content.Theme;

namespace Hangtime.Content;

/// <summary>The drawing tablet's own icons, on the same grid as the others.</summary>
public static class TabletIcons
{
    public static Sprite Play { get; } = Icons.Draw(pen => pen.Inked(Path("M26,14 L86,50 L26,86 Z"), Color.White));

    public static Sprite Undo { get; } = Icons.Draw(pen =>
    {
        // The half-circle of radius 22 drops from (62,40) to (62,84). The stroke starts at x 30,
        // so the arrowhead, painted next, covers that end up to x 36.
        pen.InkedStroke(Path("M30,40 H62 a22,22 0 0 1 0,44 H36"), Color.White, 12);
        pen.Inked(Path("M10,40 L36,16 V64 Z"), Color.White);
    });

    public static Sprite Trash { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Path("M22,30 H78 L72,90 H28 Z"), Color.White, Steel);
        pen.Inked(Box(14, 18, 72, 12, 5), Color.White);
        pen.Inked(Box(38, 8, 24, 12, 4), Color.White);
        pen.Stroke(Path("M40,42 V80 M60,42 V80"), Steel.Darker(0.3f), 5);
    });

    public static Sprite Pencil { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Path("M18,70 L66,22 L80,36 L32,84 L14,88 Z"), Gold, Orange);
        pen.Fill(Path("M18,70 L32,84 L14,88 Z"), Paper);
        pen.Fill(Path("M66,22 L72,16 a5,5 0 0 1 7,0 L86,23 a5,5 0 0 1 0,7 L80,36 Z"), Pink);
    });

    public static Sprite Tools { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Box(14, 20, 72, 60, 12), Night.Lighter(0.3f), Night);
        pen.InkedStroke(Path("M24,66 L40,48 L54,58 L76,32"), Cyan, 7);
    });
}
