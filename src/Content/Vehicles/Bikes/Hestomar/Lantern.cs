namespace Hangtime.Content;

/// <summary>A round-lamped cruiser in red lacquer and gold, for riders who share it.</summary>
internal static class Lantern
{
    public static BikeDesign Design => new()
    {
        Name = "Lantern",
        Weight = 170,
        Boost = 1.3f,
        WheelRadius = 0.35f,
        Wheelbase = 1.6f,
        SeatHeight = 0.78f,
        Paint = Color.Hex(0xc8202a),
        Accent = Color.Hex(0xf5c542),
        Frame = Color.Hex(0xf5c542),
        Rider = new() { Top = Color.Hex(0xc8202a), Legs = Color.Hex(0x2a2d36), Helmet = Color.Hex(0xf5c542), Visor = Color.Hex(0xc8202a), Stripe = Color.Hex(0xf5c542), Gloves = Color.Hex(0xf5c542) },
    };
}
