/*
 * Paints the pictures that Dashboard lays out as the car's cockpit. Each sprite comes from
 * Plates.Paint, given a size in pixels and a callback that draws with a pen, later shapes covering
 * earlier ones. They are static values, except that Needle paints a new sprite at each call for
 * the colour asked. Coordinates run from the top left with y downwards. Several pictures are drawn
 * to fit each other or Dashboard's positions, so their sizes and centres have to change together.
 */
using SkiaSharp;
using static Hangtime.Content.Pen;

namespace Hangtime.Content;

/// <summary>The dashboard's pictures. Lamps and needles are white or light so that a tint colours them.</summary>
internal static class DashboardArt
{
    /// <summary>
    /// Faces, ring and needle share this length, so that when placed on one centre they line up and
    /// the needle turns about the dial's middle.
    /// </summary>
    private const float Dial = 300;

    /// <summary>Clockwise from straight up: the small gauge's needle sweeps from its low end over the top to its high end.</summary>
    private const float SmallSweepFrom = -134, SmallSweepTo = 133.5f;

    /// <summary>
    /// Static initialisers run in textual order, so these colours must stay above the sprites whose
    /// painters read them.
    /// </summary>
    private static readonly Color Plastic = Color.Hex(0x2A2F3C), PlasticDark = Color.Hex(0x161A24), Trim = Color.Hex(0x4A5266);

    /// <summary>Its top is highest over the instruments, 60 pixels down; the dials sit 270 down, 270 either side of the middle.</summary>
    public static Sprite Panel { get; } = Plates.Paint(new(1080, 780), pen =>
    {
        // Dashboard rests the panel on the screen's bottom edge at -960, which puts its top at
        // -180 and the hoods' centres, 270 down, at -450, where Dashboard places its dials. Move
        // the hoods and those positions together.
        SKPath body = Path("M0,250 C190,200 300,60 540,60 C780,60 890,200 1080,250 V780 H0 Z");
        pen.Fill(body, Plastic, PlasticDark);
        pen.Stroke(Path("M0,252 C190,202 300,62 540,62 C780,62 890,202 1080,252"), Trim, 10);
        // Hoods over the two dials and the screen.
        foreach (float x in (float[])[270, 810])
            pen.Fill(Circle(x, 270, 172), PlasticDark.WithAlpha(0.9f), Plastic);
        pen.Fill(Box(404, 150, 272, 250, 30), PlasticDark, Plastic);
        // Vents at the far ends.
        foreach (float x in (float[])[20, 930])
        {
            for (int slat = 0; slat < 4; slat++)
                pen.Fill(Box(x, 420 + slat * 26, 130, 12, 6), PlasticDark);
        }
    });

    public static Sprite Wheel { get; } = Plates.Paint(new(780, 320), pen =>
    {
        // The circle's centre is 80 pixels below the 320-pixel picture, so only the top of the rim
        // shows. The 40-pixel stroke over the 64-pixel one leaves 12 pixels of dark edge on either
        // side.
        pen.Stroke(Arc(new(390, 400), 350, -62, 62), PlasticDark, 64);
        pen.Stroke(Arc(new(390, 400), 350, -62, 62), Trim, 40);
        pen.Stroke(Arc(new(390, 400), 362, -40, 40), Color.White.WithAlpha(0.18f), 8);
    });

    public static Sprite SmallFace { get; } = Plates.Paint(new(Dial), pen =>
    {
        Vector2 middle = new(Dial / 2);
        pen.Fill(Circle(middle.X, middle.Y, 146), Theme.Ink, PlasticDark);
        pen.Stroke(Circle(middle.X, middle.Y, 144), Color.Hex(0xC8D0E0), 6);
        pen.Stroke(Arc(middle, 118, SmallSweepTo - 40, SmallSweepTo), Theme.Red, 12);
        for (int i = 0; i <= 10; i++)
        {
            // Eleven ticks stand 26.75 degrees apart: -134 for 0, -0.25 for 5 and 133.5 for 10,
            // which are the three long ones. Dividing by 10f keeps the fraction that integer
            // division would drop.
            float angle = float.Lerp(SmallSweepFrom, SmallSweepTo, i / 10f);
            pen.Stroke(Polygon(Around(middle, 128, angle), Around(middle, i % 5 == 0 ? 100 : 112, angle)), Color.White, 5);
        }
    });

    public static Sprite BoostFace { get; } = Plates.Paint(new(Dial), pen =>
    {
        Vector2 middle = new(Dial / 2);
        pen.Fill(Circle(middle.X, middle.Y, 146), Theme.Ink, PlasticDark);
        pen.Stroke(Circle(middle.X, middle.Y, 144), Color.Hex(0xC8D0E0), 6);
        // This dark track has the radius and width of BoostRing, which Dashboard lays over it and
        // fills, so change both together.
        pen.Stroke(Circle(middle.X, middle.Y, 124), Theme.Night, 18);
        for (int i = 0; i < 24; i++)
            pen.Stroke(Polygon(Around(middle, 108, i * 15), Around(middle, i % 3 == 0 ? 90 : 100, i * 15)), Color.White.WithAlpha(0.8f), 4);
    });

    public static Sprite BoostRing { get; } = Plates.Paint(new(Dial), pen => pen.Stroke(Circle(Dial / 2, Dial / 2, 124), Theme.Cyan, 18));

    public static Sprite Needle(Color color) => Plates.Paint(new(40, Dial), pen =>
    {
        // The tail ends 18 pixels past the middle, at y 168, and the tip reaches 124 above the
        // middle.
        pen.Inked(Path($"M17,26 H23 L28,{Dial / 2 + 18} H12 Z"), Color.White, color);
    });

    public static Sprite Screen { get; } = Plates.Paint(new(230, 170), pen =>
    {
        pen.Fill(Box(4, 4, 222, 162, 22), Color.Hex(0x0C1A34), Color.Hex(0x081024));
        pen.Stroke(Box(4, 4, 222, 162, 22), Theme.Cyan.WithAlpha(0.6f), 5);
        pen.Fill(Box(14, 12, 202, 36, 14), Color.White.WithAlpha(0.07f));
    });

    /// <summary>Snow on a dead screen, in a fixed scatter.</summary>
    public static Sprite Static { get; } = Plates.Paint(new(210, 150), pen =>
    {
        // A xorshift generator: the fixed seed repeats the same scatter, and it must not be zero,
        // since zero would only yield zeros. The remainder makes greys from 0 to 0.99.
        uint seed = 2463534242;
        for (int y = 0; y < 150; y += 10)
        {
            for (int x = 0; x < 210; x += 10)
            {
                seed ^= seed << 13;
                seed ^= seed >> 17;
                seed ^= seed << 5;
                float grey = (seed % 100) / 100f;
                pen.Fill(Box(x, y, 10, 10, 0), new Color(grey, grey, grey, 0.9f));
            }
        }
    });

    public static Sprite Dot { get; } = Plates.Paint(new(64), pen =>
    {
        pen.Fill(Circle(32, 32, 28), Color.White, Color.White.WithAlpha(0.8f));
        pen.Fill(Circle(24, 22, 9), Color.White);
    });

    public static Sprite Arrow { get; } = Plates.Paint(new(64), pen => pen.Fill(Path("M6,20 H34 V6 L60,32 L34,58 V44 H6 Z"), Color.White));

    /// <summary>
    /// Arrow mirrored, each x becoming 64 - x, so a change to one belongs in the other.
    /// </summary>
    public static Sprite LeftArrow { get; } = Plates.Paint(new(64), pen => pen.Fill(Path("M58,20 H30 V6 L4,32 L30,58 V44 H58 Z"), Color.White));

    public static Sprite Warning { get; } = Plates.Paint(new(64), pen =>
    {
        pen.Fill(Path("M32,4 L62,58 H2 Z"), Color.White);
        pen.Fill(Box(28, 20, 8, 22, 4), Theme.Ink);
        pen.Fill(Circle(32, 50, 4.5f), Theme.Ink);
    });

    public static Sprite Pillar { get; } = Plates.Paint(new(190, 1500), pen =>
        pen.Fill(Path("M60,0 H190 L80,1500 H0 Z"), Trim, PlasticDark));

    /// <summary>
    /// Pillar mirrored, each x becoming 190 - x.
    /// </summary>
    public static Sprite RightPillar { get; } = Plates.Paint(new(190, 1500), pen =>
        pen.Fill(Path("M0,0 H130 L190,1500 H110 Z"), Trim, PlasticDark));

    public static Sprite Mirror { get; } = Plates.Paint(new(320, 120), pen =>
    {
        pen.Fill(Box(150, 0, 20, 30, 6), PlasticDark);
        pen.Fill(Box(4, 24, 312, 92, 40), PlasticDark);
        pen.Fill(Box(16, 34, 288, 72, 32), Color.Hex(0xBFE4FF), Color.Hex(0x7FA8D0));
        pen.Fill(Path("M40,40 L110,40 L70,100 L20,100 Z"), Color.White.WithAlpha(0.35f));
    });

    /// <summary>A little sun on a string, bought on the road.</summary>
    public static Sprite Charm { get; } = Plates.Paint(new(110), pen =>
    {
        Vector2 middle = new(55);
        pen.Inked(Star(middle, 12, 52, 36), Theme.Gold, Theme.Orange);
        pen.Inked(Circle(55, 55, 28), Color.Hex(0xFFE680), Theme.Gold);
    });

    public static Sprite Crack { get; } = Plates.Paint(new(700), pen =>
    {
        Vector2 middle = new(350);
        Color glass = Color.White.WithAlpha(0.85f);
        float[] rays = [8, 47, 95, 130, 172, 214, 251, 290, 333];
        foreach (float ray in rays)
        {
            // Each ray kinks, 9 degrees on at radius 150 and 6 degrees back at 340, just inside
            // the picture's edge at 350: the ray at 8 passes through 17 and ends at 2.
            Vector2 bend = Around(middle, 150, ray + 9), end = Around(middle, 340, ray - 6);
            pen.Stroke(Path($"M{middle.X},{middle.Y} L{bend.X},{bend.Y} L{end.X},{end.Y}"), glass, 5);
        }

        for (int i = 0; i < rays.Length; i++)
        {
            // Links join neighbouring rays, and the remainder takes the last back to the first.
            // Each link ends 10 pixels farther out than the next begins, 120 against 110 on the
            // second ray, so the web looks jagged.
            Vector2 from = Around(middle, 90 + 20 * (i % 3), rays[i] + 4), to = Around(middle, 100 + 20 * ((i + 1) % 3), rays[(i + 1) % rays.Length] + 4);
            pen.Stroke(Path($"M{from.X},{from.Y} L{to.X},{to.Y}"), glass.WithAlpha(0.6f), 3);
        }

        pen.Glow(Circle(350, 350, 60), Color.White.WithAlpha(0.7f), middle, 60);
    });

    public static Sprite Grip { get; } = Plates.Paint(new(96, 62), pen =>
    {
        pen.Inked(Box(6, 6, 84, 50, 22), Color.Hex(0x5A6278), PlasticDark);
        pen.Fill(Box(16, 12, 64, 10, 5), Color.White.WithAlpha(0.25f));
    });

    public static Sprite Postcard { get; } = Plates.Paint(new(170, 116), pen =>
    {
        pen.Fill(Box(4, 4, 162, 108, 6), Color.White);
        pen.Fill(Box(12, 12, 146, 60, 3), Color.Hex(0x7FC8FF), Color.Hex(0xD8F0FF));
        // The sea starts at 64, over the last 8 pixels of the sky, so no white gap shows between
        // them.
        pen.Fill(Box(12, 64, 146, 40, 3), Color.Hex(0x1E7AC8));
        pen.Fill(Circle(120, 38, 14), Theme.Gold);
    });

    public static Sprite Lemon { get; } = Plates.Paint(new(110, 84), pen =>
    {
        pen.Inked(Path("M10,46 C10,20 40,12 60,14 C90,16 104,34 100,50 C96,70 64,78 40,74 C22,72 10,62 10,46 Z"), Color.Hex(0xFFF06A), Color.Hex(0xF0C020));
        pen.Inked(Path("M58,14 C66,0 86,0 92,6 C80,12 70,16 58,14 Z"), Theme.Green);
    });
}
