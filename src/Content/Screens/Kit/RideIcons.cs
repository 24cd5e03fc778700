using static Hangtime.Content.Pen;
using static Hangtime.Content.Theme;

namespace Hangtime.Content;

/// <summary>What the player rides, drawn as the other icons are: a car, a motorbike, a wingsuit or a flying hero.</summary>
public static class RideIcons
{
    public static Sprite Bike { get; } = Icons.Draw(pen =>
    {
        pen.InkedStroke(Path("M24,66 L46,52 M74,30 L78,66"), Steel, 6);
        pen.Inked(Path("M28,50 L40,40 H60 L70,46 H82 Q88,48 86,56 L62,60 L48,56 Z"), Red.Lighter(0.15f), Red.Darker(0.1f));
        pen.Inked(Path("M30,40 H50 L46,46 H32 Z"), Night);
        pen.InkedStroke(Path("M70,34 L76,26 H86"), Night, 5);
        foreach (int axle in new[] { 24, 78 })
        {
            pen.Inked(Circle(axle, 66, 14), Night);
            pen.Fill(Circle(axle, 66, 6), Paper);
        }
    });

    /// <summary>A wheel loader from the side, bucket down, on two big tyres.</summary>
    public static Sprite Machine { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Path("M10,70 L16,52 H34 L40,62 H44 Z"), Gold.Darker(0.1f));
        pen.InkedStroke(Path("M36,58 L52,44"), Gold.Darker(0.15f), 6);
        pen.Inked(Path("M44,60 V30 H66 L70,44 H90 V62 Z"), Gold.Lighter(0.1f), Gold.Darker(0.15f));
        pen.Inked(Path("M50,34 H62 L64,44 H50 Z"), Night);
        foreach (int axle in new[] { 52, 80 })
        {
            pen.Inked(Circle(axle, 68, 13), Night);
            pen.Fill(Circle(axle, 68, 5), Gold);
        }
    });

    /// <summary>A steam engine from the side, chimney up, on three wheels with a rod between them.</summary>
    public static Sprite Train { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Path("M14,62 V40 H60 V62 Z"), Red.Lighter(0.1f), Red.Darker(0.15f));
        pen.Inked(Path("M56,62 V22 H86 V62 Z"), Red.Darker(0.05f), Red.Darker(0.2f));
        pen.Inked(Path("M62,28 H80 V40 H62 Z"), Night);
        pen.Inked(Path("M20,40 L18,24 H30 L28,40 Z"), Night);
        pen.Inked(Path("M8,66 L14,56 V66 Z"), Steel);
        pen.InkedStroke(Path("M24,68 H74"), Steel, 4);
        foreach (int axle in new[] { 24, 49, 74 })
        {
            pen.Inked(Circle(axle, 68, 11), Night);
            pen.Fill(Circle(axle, 68, 4), Gold);
        }
    });

    /// <summary>A flyer seen from above, arms and legs spread in the suit's wings.</summary>
    public static Sprite Wingsuit { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Path("M50,24 L92,58 Q72,58 58,70 L50,90 L42,70 Q28,58 8,58 Z"), Orange.Lighter(0.2f), Red);
        pen.Inked(Path("M44,26 H56 L58,66 H42 Z"), Red.Darker(0.1f));
        pen.Inked(Circle(50, 18, 9), Paper, Steel);
    });

    /// <summary>A hero flying fist first, the cape streaming behind.</summary>
    public static Sprite Hero { get; } = Icons.Draw(pen =>
    {
        pen.Inked(Path("M40,40 Q66,20 94,30 L84,44 Q66,38 48,52 Z"), Red.Lighter(0.15f), Red.Darker(0.15f));
        pen.InkedStroke(Path("M30,46 L10,38"), Blue, 9);
        pen.Inked(Path("M30,40 L74,46 L92,56 L88,62 L70,56 L30,56 Z"), Blue.Lighter(0.2f), Blue.Darker(0.15f));
        pen.Fill(Star(new(46, 48), 5, 6, 3), Gold);
        pen.Inked(Circle(24, 44, 9), Color.Hex(0xF2C6A0), Color.Hex(0xD9A27A));
    });

    /// <summary>The ride of the edition whose screens are being built: the main scene sets it from the edition's record.</summary>
    public static Sprite Current { get; set; } = Icons.Car;
}
