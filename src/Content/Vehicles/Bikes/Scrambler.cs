namespace Hangtime.Content;

/// <summary>A muddy-green scrambler with knobbly tyres and a number board.</summary>
internal static class Scrambler
{
    public static BikeDesign Design => new()
    {
        Name = "Scrambler",
        Weight = 125,
        Boost = 1.1f,
        Paint = Color.Hex(0x4cb050),
        Accent = Color.White,
        OffRoad = true,
        Rider = new() { Top = Color.White, Legs = Color.Hex(0x4cb050), Helmet = Color.White, Stripe = Color.Hex(0x4cb050), Gloves = Color.Hex(0x2a2d36) },
    };
}
