/*
 * Gives HestomarBikes the look and figures of a prize bike.
 */
namespace Hangtime.Content;

/// <summary>The jade and silver racer of the premium garage, with a white-hot flame.</summary>
internal static class Jadeite
{
    /// <summary>
    /// Nothing here marks the bike as premium; HestomarBikes sets that flag through Won after
    /// ToDefinition, so the design can change without touching how it is won.
    /// </summary>
    public static BikeDesign Design => new()
    {
        Name = "Jadeite",
        Weight = 185,
        Boost = 1.4f,
        WheelRadius = 0.37f,
        Wheelbase = 1.55f,
        SeatHeight = 0.88f,
        Paint = Color.Hex(0x0f8a6a),
        Accent = Color.Hex(0xe8eef2),
        Frame = Color.Hex(0xe8eef2),
        Faired = true,
        Flame = Color.Hex(0xe8f8ff),
        Rider = new() { Top = Color.Hex(0x0f8a6a), Legs = Color.Hex(0xe8eef2), Helmet = Color.Hex(0xe8eef2), Visor = Color.Hex(0x0f8a6a), Stripe = Color.Hex(0xe8eef2), Gloves = Color.Hex(0x0f8a6a), Shoes = Color.Hex(0x0f8a6a) },
    };
}
