/*
 * Describes one bike's figures and colours as plain data, with no state kept between reads.
 */
namespace Hangtime.Content;

/// <summary>The star machine in pearl and pink, with a blue-hot boost.</summary>
internal static class Comet
{
    /// <summary>
    /// The initializer runs again on each read, so callers get a newly built design and never one
    /// kept here.
    /// </summary>
    public static BikeDesign Design => new()
    {
        Name = "Comet",
        Weight = 175,
        Boost = 1.5f,
        WheelRadius = 0.36f,
        Wheelbase = 1.5f,
        SeatHeight = 0.9f,
        Paint = Color.Hex(0xf4eef6),
        Accent = Color.Hex(0xff4fa0),
        Faired = true,
        Flame = Color.Hex(0x3ac8ff),
        Rider = new() { Top = Color.Hex(0xff4fa0), Legs = Color.White, Helmet = Color.White, Visor = Color.Hex(0xff4fa0), Stripe = Color.Hex(0x7a5cff), Gloves = Color.White, Shoes = Color.White },
    };
}
