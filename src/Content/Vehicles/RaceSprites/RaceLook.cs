using SkiaSharp;

namespace Hangtime.Content;

/// <summary>
/// How one vehicle type looks side-on, nose to the right, on a canvas of <see cref="Width"/> by <see cref="Height"/>
/// pixels with the ground along its bottom edge: a body, its glass, its wheels and whatever else it carries.
/// </summary>
public sealed record RaceLook(CarTypeEnum Type, string Name, int Price, Color Paint, Color Trim)
{
    public const int Width = 400, Height = 220;

    public required SKPath Body { get; init; }

    public SKPath? Glass { get; init; }

    /// <summary>Centres along the canvas, with radii, in pixels. Wheels turn, so they are apart from the body.</summary>
    public (float X, float Radius)[] Wheels { get; init; } = [];

    /// <summary>Painted over the body: stripes, lights, guns, rotors, sails.</summary>
    public Action<Pen>? Details { get; init; }

    /// <summary>Painted under the body: tracks, skis, a hull's wake.</summary>
    public Action<Pen>? Under { get; init; }

    /// <summary>Types whose picture needs a taller frame on the buttons.</summary>
    public bool IsTall { get; init; }

    /// <summary>Rises and dips a little as it goes, as hovering and floating things do.</summary>
    public bool Bobs { get; init; }

    public void PaintBody(Pen pen)
    {
        Under?.Invoke(pen);
        pen.Inked(Body, Paint.Lighter(0.2f), Paint.Darker(0.12f));
        if (Glass is not null)
            pen.Inked(Glass, Color.Hex(0xBFEFFF), Color.Hex(0x5BB8E8));
        Details?.Invoke(pen);
    }

    public void PaintWheels(Pen pen)
    {
        foreach ((float x, float radius) in Wheels)
            RaceWheel.Paint(pen, new Vector2(x, Height - radius), radius, Trim);
    }
}
