using static Hangtime.Content.Pen;

namespace Hangtime.Content;

/// <summary>A tyre with a rim and spokes, so that it is seen to turn.</summary>
public static class RaceWheel
{
    private static readonly Color Tyre = Color.Hex(0x2B2F3A);
    private static readonly Dictionary<(int, Color), Sprite> Painted = [];

    public static void Paint(Pen pen, Vector2 centre, float radius, Color rim)
    {
        pen.Inked(Circle(centre.X, centre.Y, radius), Tyre.Lighter(0.15f), Tyre);
        pen.Fill(Circle(centre.X, centre.Y, radius * 0.6f), rim.Lighter(0.35f), rim.Darker(0.1f));
        for (int spoke = 0; spoke < 5; spoke++)
        {
            Vector2 end = Around(centre, radius * 0.55f, spoke * 72);
            pen.Stroke(Polygon(centre, end), Tyre.Lighter(0.3f), radius * 0.14f);
        }

        pen.Fill(Circle(centre.X, centre.Y, radius * 0.18f), Color.Hex(0xE8ECF4));
    }

    /// <summary>A wheel alone, centred, at the body's scale of pixels.</summary>
    public static Sprite Of(float radius, Color rim)
    {
        int size = (int)MathF.Ceiling(2 * radius + 8);
        if (!Painted.TryGetValue((size, rim), out Sprite? sprite))
            Painted[(size, rim)] = sprite = Plates.Paint(new Vector2(size), pen => Paint(pen, new Vector2(size / 2f), radius, rim));
        return sprite;
    }
}
