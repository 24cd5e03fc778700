using SkiaSharp;
using static Hangtime.Content.Pen;

namespace Hangtime.Content;

/// <summary>Side-on outlines from a few measures, in pixels on the race canvas with the ground at its bottom.</summary>
public static class RaceShapes
{
    public const float Ground = RaceLook.Height;

    /// <summary>A car: a body from <paramref name="tail"/> to <paramref name="nose"/> whose top is at <paramref name="belt"/>
    /// and bottom at <paramref name="sill"/>, with a cabin whose roof is at <paramref name="roof"/>.</summary>
    public static SKPath Car(float tail, float nose, float sill, float belt, float cabinBack, float cabinFront, float roof, float rake = 30, float bonnetDrop = 10)
    {
        string d = Svg(
            $"M{tail},{sill} L{tail},{belt + 12} Q{tail},{belt} {tail + 14},{belt}",
            $"L{cabinBack - rake * 0.6f},{belt} L{cabinBack},{roof + 6} Q{cabinBack + 4},{roof} {cabinBack + 14},{roof}",
            $"L{cabinFront - rake - 8},{roof} Q{cabinFront - rake + 2},{roof} {cabinFront - rake + 8},{roof + 6}",
            $"L{cabinFront},{belt} L{nose - 16},{belt + bonnetDrop} Q{nose},{belt + bonnetDrop + 2} {nose},{belt + bonnetDrop + 16}",
            $"L{nose},{sill} Z");
        return Path(d);
    }

    /// <summary>The car's side windows, inside its cabin.</summary>
    public static SKPath CarGlass(float belt, float cabinBack, float cabinFront, float roof, float rake = 30)
    {
        float inset = 9;
        string d = Svg(
            $"M{cabinBack - rake * 0.45f + inset},{belt - 4} L{cabinBack + inset},{roof + inset + 4}",
            $"L{cabinFront - rake - 4},{roof + inset} L{cabinFront - inset * 0.8f},{belt - 4} Z");
        return Path(d);
    }

    public static SKPath Rect(float x0, float y0, float x1, float y1, float radius = 10) => Box(x0, y0, x1 - x0, y1 - y0, radius);

    public static SKPath Poly(params (float X, float Y)[] points) => Polygon(points.Select(point => new Vector2(point.X, point.Y)));

    /// <summary>A band along the body, such as a racing stripe.</summary>
    public static void Stripe(Pen pen, float x0, float x1, float y, float thickness, Color color) =>
        pen.Fill(Rect(x0, y, x1, y + thickness, thickness / 2), color);

    public static void Headlight(Pen pen, float x, float y) => pen.Inked(Circle(x, y, 7), Color.Hex(0xFFF6B0), Color.Hex(0xFFD24A));

    public static void Taillight(Pen pen, float x, float y) => pen.Fill(Rect(x, y - 6, x + 8, y + 6, 3), Color.Hex(0xFF3B3B));

    /// <summary>A track with its road wheels, under a tank.</summary>
    public static void Track(Pen pen, float x0, float x1, float top)
    {
        float height = Ground - top - 2;
        pen.Inked(Rect(x0, top, x1, Ground - 2, height / 2), Color.Hex(0x4A4F5C), Color.Hex(0x2B2F3A));
        int wheels = (int)((x1 - x0) / 46);
        for (int i = 0; i < wheels; i++)
        {
            float x = Maths.Lerp(x0 + height / 2, x1 - height / 2, wheels == 1 ? 0.5f : i / (wheels - 1f));
            pen.Fill(Circle(x, top + height / 2, height * 0.32f), Color.Hex(0x8A93A6), Color.Hex(0x5C6478));
        }
    }

    private static string Svg(params FormattableString[] parts) => string.Join(' ', parts.Select(FormattableString.Invariant));
}
