namespace Hangtime.Content;

/// <summary>
/// A side-on car, in metres from the middle of its body: its silhouette from the tail to the nose along the top, its
/// paint, its wheels and the pieces it can lose. A level picks one.
/// </summary>
public sealed record SideCar(string Name)
{
    public required Color Paint { get; init; }

    public Color Trim { get; init; } = Color.Hex(0x2B2F3A);

    public Color Glass { get; init; } = Color.Hex(0x9FD8F5);

    public Color Rim { get; init; } = Color.Hex(0xD9DEE8);

    public SideEngine Engine { get; init; } = SideEngine.Petrol;

    /// <summary>From the tail (-) to the nose (+).</summary>
    public float Length { get; init; } = 3.8f;

    public float WheelRadius { get; init; } = 0.42f;

    /// <summary>Half the distance between the wheels' centres.</summary>
    public float HalfWheelbase { get; init; } = 1.25f;

    /// <summary>The wheels' centres below the body's middle.</summary>
    public float AxleDrop { get; init; } = 0.5f;

    /// <summary>Heights of the top of the car above the body's middle at the tail, the back of the roof, the front of the roof, the windscreen's foot and the nose.</summary>
    public (float Tail, float RoofBack, float RoofFront, float Cowl, float Nose) Heights { get; init; } = (0.35f, 0.95f, 0.95f, 0.4f, 0.15f);

    /// <summary>Where along the car the roof begins and ends, and where the windscreen meets the bonnet.</summary>
    public (float RoofBack, float RoofFront, float Cowl) Stations { get; init; } = (-1.05f, 0.35f, 0.95f);

    /// <summary>The underside's height below the middle.</summary>
    public float Floor { get; init; } = 0.3f;

    public float Mass { get; init; } = 900;

    /// <summary>A stripe along the flank, or none.</summary>
    public Color? Stripe { get; init; }

    /// <summary>A wing on the tail, which it can lose.</summary>
    public bool HasSpoiler { get; init; } = true;

    /// <summary>A box on the roof, which it can lose.</summary>
    public bool HasRoofBox { get; init; }
}
