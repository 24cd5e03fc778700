/*
 * Lists the settings that HestomarBikes turns into its second entry.
 */
namespace Hangtime.Content;

/// <summary>A brown trail bike with tall mudguards, for the terraces.</summary>
internal static class Marten
{
    /// <summary>
    /// Faired, Frame and Flame are not set, nor is the rider's Visor, so those follow the defaults
    /// of their types.
    /// </summary>
    public static BikeDesign Design => new()
    {
        Name = "Marten",
        Weight = 120,
        Boost = 1.05f,
        WheelRadius = 0.36f,
        Wheelbase = 1.42f,
        SeatHeight = 0.92f,
        Paint = Color.Hex(0x8a5a34),
        Accent = Color.Hex(0xf4eee0),
        OffRoad = true,
        Rider = new() { Top = Color.Hex(0xf4eee0), Legs = Color.Hex(0x8a5a34), Helmet = Color.Hex(0xf4eee0), Stripe = Color.Hex(0x8a5a34), Gloves = Color.Hex(0x2a2d36) },
    };
}
