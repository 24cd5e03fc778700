using static Hangtime.Content.Pen;

namespace Hangtime.Content;

/// <summary>The surfaces that things sit on. Each is painted once for its size and colour, and outlives the scene.</summary>
public static class Plates
{
    /// <summary>The darker edge under a raised face, which makes it look pressable.</summary>
    public const float Lip = 14;

    private const float InkWidth = 7;
    private const int RaysSize = 512;
    private const int RayCount = 14;

    private static readonly Dictionary<(string Kind, Vector2 Size, Color Color, float Radius), Sprite> Painted = [];

    /// <summary>Beams from the middle, to be turned slowly behind something won.</summary>
    public static Sprite Rays { get; } = Paint(new Vector2(RaysSize), pen =>
    {
        var middle = new Vector2(RaysSize / 2);
        for (int i = 0; i < RayCount; i++)
        {
            float angle = 360f * i / RayCount;
            Vector2[] beam = [middle, Around(middle, RaysSize, angle), Around(middle, RaysSize, angle + 180f / RayCount)];
            pen.Glow(Polygon(beam), Color.White, middle, RaysSize / 2);
        }
    });

    public static Sprite Ring { get; } = Paint(new Vector2(160), pen => pen.Stroke(Circle(80, 80, 72), Color.White, 12));

    /// <summary>A glossy face on a lip: a button or a card.</summary>
    public static Sprite Raised(Vector2 size, Color color, float radius) => Cached("raised", size, color, radius, pen =>
    {
        (float width, float height) = (size.X - 2 * InkWidth, size.Y - 2 * InkWidth);
        pen.Inked(Box(InkWidth, InkWidth, width, height, radius), color.Darker(0.3f));
        pen.Fill(Box(InkWidth, InkWidth, width, height - Lip, radius), color.Lighter(0.22f), color);
        float gloss = MathF.Min((height - Lip) * 0.45f, 70);
        pen.Fill(Box(InkWidth + 9, InkWidth + 7, width - 18, gloss, MathF.Min(radius - 8, gloss / 2)),
            Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.04f));
    });

    /// <summary>A plain rounded rectangle.</summary>
    public static Sprite Flat(Vector2 size, Color color, float radius) =>
        Cached("flat", size, color, radius, pen => pen.Fill(Box(0, 0, size.X, size.Y, radius), color));

    /// <summary>A dark capsule with a light rim, for a read-out over the world.</summary>
    public static Sprite Pill(Vector2 size) => Cached("pill", size, default, 0, pen =>
    {
        pen.Fill(Box(0, 0, size.X, size.Y, size.Y / 2), Theme.Ink.WithAlpha(0.85f));
        pen.Stroke(Box(2, 2, size.X - 4, size.Y - 4, size.Y / 2 - 2), Color.White.WithAlpha(0.85f), 4);
    });

    /// <summary>The filling of a bar.</summary>
    public static Sprite Juice(Vector2 size, Color color) => Cached("juice", size, color, 0, pen =>
    {
        pen.Fill(Box(0, 0, size.X, size.Y, size.Y / 2), color.Lighter(0.3f), color.Darker(0.08f));
        pen.Fill(Box(size.Y / 3, size.Y / 8, size.X - size.Y * 2 / 3, size.Y / 4, size.Y / 8), Color.White.WithAlpha(0.4f));
    });

    /// <summary>A banner with folded, swallow-tailed ends.</summary>
    public static Sprite Ribbon(Vector2 size, Color color) => Cached("ribbon", size, color, 0, pen =>
    {
        const float Tail = 70, Drop = 34, Edge = 10;
        float bottom = size.Y - Edge;
        foreach ((float outer, float inward) in new[] { (Edge, 1f), (size.X - Edge, -1f) })
        {
            float inner = outer + inward * 2 * Tail;
            pen.Inked(Polygon(new(outer, Edge + Drop), new(inner, Edge + Drop), new(inner, bottom), new(outer, bottom),
                new(outer + inward * 38, (Edge + Drop + bottom) / 2)), color.Darker(0.2f), color.Darker(0.35f));
        }

        pen.Inked(Box(Edge + Tail, Edge, size.X - 2 * (Edge + Tail), bottom - Edge - Drop, 16), color.Lighter(0.25f), color);
        pen.Fill(Box(Edge + Tail + 10, Edge + 8, size.X - 2 * (Edge + Tail + 10), 12, 6), Color.White.WithAlpha(0.35f));
    });

    public static Sprite Paint(Vector2 size, Action<Pen> draw) =>
        Sprite.Draw((int)size.X, (int)size.Y, canvas => draw(new Pen(canvas, InkWidth)));

    /// <summary>Drawn as at <paramref name="size"/>, on a picture <paramref name="detail"/> times as fine, for art seen up close.</summary>
    public static Sprite Paint(Vector2 size, Action<Pen> draw, float detail) =>
        Sprite.Draw((int)(size.X * detail), (int)(size.Y * detail), canvas =>
        {
            canvas.Scale(detail);
            draw(new Pen(canvas, InkWidth));
        });

    private static Sprite Cached(string kind, Vector2 size, Color color, float radius, Action<Pen> draw)
    {
        if (!Painted.TryGetValue((kind, size, color, radius), out Sprite? sprite))
            Painted[(kind, size, color, radius)] = sprite = Paint(size, draw);
        return sprite;
    }
}
