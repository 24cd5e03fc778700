namespace Hangtime.Content;

/// <summary>A little trail bike for the first jumps, with a rider in a yellow lid.</summary>
internal static class Nipper
{
    public static BikeDesign Design => new()
    {
        Name = "Nipper",
        Weight = 110,
        WheelRadius = 0.3f,
        Wheelbase = 1.3f,
        SeatHeight = 0.78f,
        Paint = Color.Hex(0xffc531),
        Accent = Color.Hex(0x2e8bd8),
        OffRoad = true,
        Rider = new() { Top = Color.Hex(0x2e8bd8), Legs = Color.Hex(0x2a3550), Helmet = Color.Hex(0xffc531), Gloves = Color.Hex(0x343a47) },
    };
}
