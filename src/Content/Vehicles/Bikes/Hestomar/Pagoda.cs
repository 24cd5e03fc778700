namespace Hangtime.Content;

/// <summary>A tall touring bike in black and tangerine, won by a visit to another game.</summary>
internal static class Pagoda
{
    public static BikeDesign Design => new()
    {
        Name = "Pagoda",
        Weight = 175,
        Boost = 1.3f,
        WheelRadius = 0.36f,
        Wheelbase = 1.58f,
        SeatHeight = 0.84f,
        Paint = Color.Hex(0x22202a),
        Accent = Color.Hex(0xff8a1a),
        Faired = true,
        Flame = Color.Hex(0xffb02e),
        Rider = new() { Top = Color.Hex(0xff8a1a), Legs = Color.Hex(0x22202a), Helmet = Color.Hex(0x22202a), Visor = Color.Hex(0xff8a1a), Stripe = Color.Hex(0xff8a1a), Gloves = Color.Hex(0x22202a) },
    };
}
