/*
 * Packs one bike's handling figures and its rider's outfit into a design that is built on demand.
 */
namespace Hangtime.Content;

/// <summary>A black and orange superbike with a flame to match.</summary>
internal static class Magma
{
    /// <summary>
    /// WheelRadius is missing on purpose of the default: the wheel size comes from BikeDesign
    /// unless it is set here.
    /// </summary>
    public static BikeDesign Design => new()
    {
        Name = "Magma",
        Weight = 170,
        Boost = 1.35f,
        Wheelbase = 1.45f,
        SeatHeight = 0.9f,
        Paint = Color.Hex(0x2a2d36),
        Accent = Color.Hex(0xff7a1a),
        Faired = true,
        Flame = Color.Hex(0xff9a2a),
        Rider = new() { Top = Color.Hex(0xff7a1a), Legs = Color.Hex(0x2a2d36), Helmet = Color.Hex(0x2a2d36), Visor = Color.Hex(0xff7a1a), Stripe = Color.Hex(0x2a2d36), Gloves = Color.Hex(0x2a2d36) },
    };
}
