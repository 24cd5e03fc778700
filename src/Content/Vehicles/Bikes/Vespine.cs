namespace Hangtime.Content;

/// <summary>A round-shouldered cruiser in cream and red, ridden in a leather jacket.</summary>
internal static class Vespine
{
    public static BikeDesign Design => new()
    {
        Name = "Vespine",
        Weight = 150,
        Boost = 1.15f,
        WheelRadius = 0.36f,
        Wheelbase = 1.55f,
        SeatHeight = 0.8f,
        Paint = Color.Hex(0xd8342c),
        Accent = CarColors.Cream,
        Frame = CarColors.Chrome,
        Rider = new() { Top = Color.Hex(0x4a2e1e), Legs = Color.Hex(0x27405e), Hair = Color.Hex(0x1e1a18), Stripe = CarColors.Cream },
    };
}
