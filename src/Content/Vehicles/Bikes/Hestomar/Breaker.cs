namespace Hangtime.Content;

/// <summary>A faired sports bike in white and jade, low over the bars.</summary>
internal static class Breaker
{
    public static BikeDesign Design => new()
    {
        Name = "Breaker",
        Weight = 165,
        Boost = 1.3f,
        Wheelbase = 1.42f,
        SeatHeight = 0.88f,
        Paint = Color.Hex(0xf4f8fa),
        Accent = Color.Hex(0x17b38a),
        Faired = true,
        Rider = new() { Top = Color.Hex(0x17b38a), Legs = Color.Hex(0xf4f8fa), Helmet = Color.Hex(0xf4f8fa), Visor = Color.Hex(0x17b38a), Stripe = Color.Hex(0x17b38a), Gloves = Color.Hex(0x2a2d36), Shoes = Color.Hex(0x2a2d36) },
    };
}
