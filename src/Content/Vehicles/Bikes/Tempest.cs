namespace Hangtime.Content;

/// <summary>A storm-grey racer with lime trim, won by a look at one of our other games. Its boost lasts half as long again.</summary>
internal static class Tempest
{
    public static BikeDesign Design => new()
    {
        Name = "Tempest",
        Weight = 155,
        Boost = 1.3f,
        Wheelbase = 1.42f,
        SeatHeight = 0.9f,
        Paint = Color.Hex(0x5a6472),
        Accent = Color.Hex(0xb6f03c),
        Faired = true,
        Flame = Color.Hex(0xb6f03c),
        Rider = new() { Top = Color.Hex(0xb6f03c), Legs = Color.Hex(0x2a2d36), Helmet = Color.Hex(0x5a6472), Visor = Color.Hex(0xb6f03c), Stripe = Color.Hex(0x2a2d36), Gloves = Color.Hex(0x2a2d36) },
    };
}
