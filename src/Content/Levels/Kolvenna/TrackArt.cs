/*
 * Draws the sprites for the race's ground, sky and trackside objects from vector shapes. Each
 * method turns metres into picture pixels with Px, then hands Plates.Paint a size and a drawing
 * callback. Props go through Scenery, which adds SceneryDetail; Ground and Sky call Plates.Paint
 * without it. Within a callback later shapes cover earlier ones, so the order of the calls is part
 * of the picture. Scattered spots and stars come from remainders of the loop index, not from
 * random numbers, so equal arguments repeat the same layout.
 */
using static Hangtime.Content.Pen;

namespace Hangtime.Content;

/// <summary>The pictures of the race's ground and scenery, painted at a few pixels to the metre.</summary>
public static class TrackArt
{
    public const float PixelsPerMetre = 24;

    /// <summary>The surface band above the ground line, which both lanes drive on, and the earth below it.</summary>
    public const float SurfaceAbove = 1.6f, EarthBelow = 14;

    public static float Px(float metres) => metres * PixelsPerMetre;

    /// <summary>
    /// The scenery stands close to the camera, which shows a metre at about three times the ground's pixels: its
    /// pictures are painted finer so that their slanted outlines stay smooth. The long ground bands need no more.
    /// </summary>
    public const float SceneryDetail = 2;

    public const float SceneryPixelsPerMetre = PixelsPerMetre * SceneryDetail;

    /// <summary>
    /// Callers keep size and shapes in Px units, 24 to the metre; the finer painting comes from the
    /// detail argument alone, so a callback must not multiply by SceneryDetail itself.
    /// </summary>
    private static Sprite Scenery(Vector2 size, Action<Pen> draw) => Plates.Paint(size, draw, SceneryDetail);

    /// <summary>The ground line lies <see cref="SurfaceAbove"/> below the picture's top.</summary>
    public static Sprite Ground(TrackKind kind) =>
        Plates.Paint(new Vector2(Px(TrackKind.Length), Px(SurfaceAbove + EarthBelow)), pen =>
        {
            float width = Px(TrackKind.Length);
            // The earth starts at 48.4 px and the surface drawn next reaches down to 52.4, so the
            // two overlap by 4 px and leave no gap; the 8 px strip below then covers the seam.
            pen.Fill(Box(0, Px(SurfaceAbove) + 10, width, Px(EarthBelow), 0), kind.Earth, kind.Earth.Darker(0.35f));
            pen.Fill(Box(0, 0, width, Px(SurfaceAbove) + 14, 0), kind.Surface.Lighter(0.12f), kind.Surface.Darker(0.08f));
            pen.Fill(Box(0, 0, width, 6, 0), kind.Surface.Lighter(0.35f));
            pen.Fill(Box(0, Px(SurfaceAbove) + 10, width, 8, 0), kind.Earth.Darker(0.2f));
            for (int i = 0; i < 26; i++)
            {
                // Multiplying by 137 and 53 before taking the remainder spreads the 26 stones
                // without a visible row. With a width of 960, i = 8 gives x = 1096 % 960 = 136 and
                // y = 68.4 + 424 % 260 = 232.4.
                float x = (i * 137 % 960) * width / 960, y = Px(SurfaceAbove) + 30 + (i * 53 % 260);
                pen.Fill(Circle(x, y, 6 + i % 4 * 3), kind.Earth.Darker(0.18f + i % 3 * 0.05f));
            }

            // Invoked last so that a kind's own markings lie over the bands and stones; they draw
            // in this picture's pixels, with the ground line at Px(SurfaceAbove).
            kind.Markings?.Invoke(pen);
        });

    public static Sprite Tree(Color leaves, float metres) => Scenery(new Vector2(Px(metres * 0.7f), Px(metres)), pen =>
    {
        float w = Px(metres * 0.7f), h = Px(metres);
        pen.Inked(Box(w * 0.44f, h * 0.6f, w * 0.12f, h * 0.4f, 3), Color.Hex(0x8A5A3A));
        // The foliage ends at 0.72 of the height while the trunk starts at 0.6, so painting it
        // second hides the trunk's top.
        pen.Inked(Polygon(new(w / 2, 4), new(w - 4, h * 0.72f), new(4, h * 0.72f)), leaves.Lighter(0.2f), leaves.Darker(0.15f));
    });

    public static Sprite Bush(Color leaves, float metres) => Scenery(new Vector2(Px(metres), Px(metres * 0.8f)), pen =>
    {
        float w = Px(metres), h = Px(metres * 0.8f);
        pen.Inked(Circle(w * 0.32f, h * 0.6f, h * 0.36f), leaves.Lighter(0.2f), leaves);
        pen.Inked(Circle(w * 0.62f, h * 0.5f, h * 0.45f), leaves.Lighter(0.25f), leaves);
    });

    public static Sprite Rock(Color stone, float metres) => Scenery(new Vector2(Px(metres), Px(metres * 0.7f)), pen =>
    {
        float w = Px(metres), h = Px(metres * 0.7f);
        pen.Inked(Polygon(new(6, h - 4), new(w * 0.2f, h * 0.3f), new(w * 0.55f, 6), new(w * 0.85f, h * 0.35f), new(w - 6, h - 4)), stone.Lighter(0.2f), stone.Darker(0.1f));
    });

    public static Sprite Tower(Color wall, float width, float height, int floors) => Scenery(new Vector2(Px(width), Px(height)), pen =>
    {
        float w = Px(width), h = Px(height);
        pen.Inked(Box(4, 4, w - 8, h - 4, 6), wall.Lighter(0.15f), wall.Darker(0.1f));
        for (int f = 0; f < floors; f++)
        {
            // Windows are 14 px wide and 26 apart, and the limit keeps their right edge more than
            // 10 px from the picture's side. A 5 m wall is 120 px across and gets windows at 14,
            // 40, 66 and 92.
            for (float x = 14; x < w - 24; x += 26)
                pen.Fill(Box(x, 16 + f * (h - 24) / floors, 14, (h - 24) / floors * 0.5f, 3), Color.Hex(0xFFE9A8));
        }
    });

    /// <summary>A flat-bottomed puff of three rounds, lit from above.</summary>
    public static Sprite Cloud(float metres) => Scenery(new Vector2(Px(metres), Px(metres * 0.45f)), pen =>
    {
        float w = Px(metres), h = Px(metres * 0.45f);
        Color light = Color.White, shade = Color.Hex(0xD6E8F8);
        pen.Fill(Circle(w * 0.3f, h * 0.62f, h * 0.34f), light, shade);
        pen.Fill(Circle(w * 0.52f, h * 0.46f, h * 0.44f), light, shade);
        pen.Fill(Circle(w * 0.74f, h * 0.64f, h * 0.3f), light, shade);
        // Fills the gaps between the rounds down to 0.96 of the height, where the left round also
        // ends; that makes the flat base.
        pen.Fill(Box(w * 0.3f, h * 0.62f, w * 0.44f, h * 0.34f, 0), light, shade);
    });

    public static Sprite Planet(Color body, float metres) => Scenery(new Vector2(Px(metres)), pen =>
    {
        // The 4 px margin on each side comes off the radius, so metres must be above a third for
        // it to stay positive: 4 m gives 96 / 2 - 4 = 44.
        float r = Px(metres) / 2 - 4;
        pen.Inked(Circle(r + 4, r + 4, r), body.Lighter(0.3f), body.Darker(0.2f));
        pen.Fill(Circle(r * 0.7f, r * 0.8f, r * 0.2f), body.Darker(0.15f));
    });

    public static Sprite Sky(Color top, Color bottom, float width, float height) => Plates.Paint(new Vector2(Px(width), Px(height)), pen =>
    {
        pen.Fill(Box(0, 0, Px(width), Px(height), 0), top, bottom);
        // The remainders keep the stars within the width and the upper 70 % of the height. Both
        // divisors are cut to whole pixels and must come to at least 1, as an integer remainder by
        // zero throws.
        for (int i = 0; i < 40; i++)
            pen.Fill(Circle(i * 331 % (int)Px(width), i * 97 % (int)(Px(height) * 0.7f), 1.5f + i % 3), Color.White.WithAlpha(0.8f));
    });

    public static Sprite Flag(Color cloth) => Scenery(new Vector2(Px(1.6f), Px(3.2f)), pen =>
    {
        pen.Inked(Box(4, 4, 8, Px(3.2f) - 8, 3), Color.Hex(0xD8DEE8));
        // The cloth begins at x = 12, the pole's right edge (4 + 8), so the two join.
        pen.Inked(Path($"M12,8 L{Px(1.5f)},20 L12,{Px(1.2f)} Z"), cloth.Lighter(0.2f), cloth);
    });

    public static Sprite Platform(Color top, string label, float metres) => Scenery(new Vector2(Px(metres), Px(1.8f)), pen =>
    {
        pen.Inked(Box(4, 4, Px(metres) - 8, Px(1.8f) - 8, 10), top.Lighter(0.2f), top.Darker(0.15f));
        using var font = new SkiaSharp.SKFont(Font.Default.Typeface, 30);
        using var paint = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White, IsAntialias = true };
        // DrawText takes the baseline, not the middle, as its y; the extra 12 px lowers the 30 px
        // text so that it looks centred. The text is not shrunk to fit, so metres has to suit the
        // label.
        pen.Canvas.DrawText(label, Px(metres) / 2, Px(1.8f) / 2 + 12, SkiaSharp.SKTextAlign.Center, font, paint);
    });
}
