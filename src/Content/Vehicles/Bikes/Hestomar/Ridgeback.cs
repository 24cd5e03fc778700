namespace Hangtime.Content;

/// <summary>A green enduro with knobbly tyres and a number board, happiest off the road.</summary>
internal static class Ridgeback
{
    public static BikeDesign Design => new()
    {
        Name = "Ridgeback",
        Weight = 130,
        Boost = 1.2f,
        WheelRadius = 0.37f,
        Wheelbase = 1.48f,
        SeatHeight = 0.94f,
        Paint = Color.Hex(0x2e9a52),
        Accent = Color.Hex(0xf4f8fa),
        OffRoad = true,
        Rider = new() { Top = Color.Hex(0x2e9a52), Legs = Color.Hex(0xf4f8fa), Helmet = Color.Hex(0x2e9a52), Visor = Color.Hex(0xffd21f), Stripe = Color.Hex(0xf4f8fa), Gloves = Color.Hex(0x2a2d36) },
    };
}
