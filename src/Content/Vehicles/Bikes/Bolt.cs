/*
 * Describes one light, strongly boosted bike and its matching rider as plain data, which Bikes
 * turns into a definition.
 */
namespace Hangtime.Content;

/// <summary>A faired racer in electric blue, for riders who tuck in.</summary>
internal static class Bolt
{
    /// <summary>
    /// Makes a new record on each read; the wheel radius keeps its default of 0.34.
    /// </summary>
    public static BikeDesign Design => new()
    {
        Name = "Bolt",
        Weight = 160,
        Boost = 1.25f,
        Wheelbase = 1.4f,
        SeatHeight = 0.88f,
        Paint = Color.Hex(0x1f6fe0),
        Accent = Color.Hex(0xffe14d),
        Faired = true,
        Rider = new() { Top = Color.Hex(0x1f6fe0), Legs = Color.Hex(0x1f6fe0), Helmet = Color.Hex(0xffe14d), Stripe = Color.Hex(0xffe14d), Gloves = CarColors.Shadow, Shoes = CarColors.Shadow },
    };
}
