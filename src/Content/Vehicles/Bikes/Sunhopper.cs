namespace Hangtime.Content;

/// <summary>A sand-yellow desert racer with a turquoise rider, won by a visit to our photo page. It earns a fifth more coins.</summary>
internal static class Sunhopper
{
    public static BikeDesign Design => new()
    {
        Name = "Sunhopper",
        Weight = 135,
        Boost = 1.2f,
        WheelRadius = 0.35f,
        Wheelbase = 1.5f,
        SeatHeight = 0.86f,
        Paint = Color.Hex(0xf2c14e),
        Accent = Color.Hex(0x17b3a6),
        OffRoad = true,
        Flame = Color.Hex(0xffd24a),
        Rider = new() { Top = Color.Hex(0x17b3a6), Legs = Color.Hex(0xf4e6c8), Helmet = Color.Hex(0xf2c14e), Visor = Color.Hex(0x17b3a6), Stripe = Color.White, Gloves = Color.Hex(0x2a2d36) },
    };
}
