/*
 * Supplies the sixth bike of HestomarBikes, the last one there without a Won step.
 */
namespace Hangtime.Content;

/// <summary>A purple superbike with a long fairing and a green-hot boost.</summary>
internal static class Typhoon
{
    /// <summary>
    /// At 1.45 its Boost is the highest figure written in that garage, just over Jadeite's 1.4, so
    /// raising another bike may upset the order.
    /// </summary>
    public static BikeDesign Design => new()
    {
        Name = "Typhoon",
        Weight = 180,
        Boost = 1.45f,
        WheelRadius = 0.36f,
        Wheelbase = 1.52f,
        SeatHeight = 0.9f,
        Paint = Color.Hex(0x5a2a9a),
        Accent = Color.Hex(0x3bd16f),
        Faired = true,
        Flame = Color.Hex(0x6cff5a),
        Rider = new() { Top = Color.Hex(0x5a2a9a), Legs = Color.Hex(0x2a2d36), Helmet = Color.Hex(0x3bd16f), Visor = Color.Hex(0x2a2d36), Stripe = Color.Hex(0x3bd16f), Gloves = Color.Hex(0x3bd16f), Shoes = Color.Hex(0x2a2d36) },
    };
}
