namespace Hangtime.Content;

/// <summary>A little town runabout in lantern red, the first bike of the garage.</summary>
internal static class Firefly
{
    public static BikeDesign Design => new()
    {
        Name = "Firefly",
        Weight = 105,
        WheelRadius = 0.3f,
        Wheelbase = 1.3f,
        SeatHeight = 0.8f,
        Paint = Color.Hex(0xe8382e),
        Accent = Color.Hex(0xffd84d),
        Rider = new() { Top = Color.Hex(0xffd84d), Legs = Color.Hex(0x2a2d36), Helmet = Color.Hex(0xe8382e), Visor = Color.Hex(0x2a2d36), Gloves = Color.Hex(0x2a2d36) },
    };
}
