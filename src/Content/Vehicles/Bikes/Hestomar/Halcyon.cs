/*
 * Holds the settings from which HestomarBikes makes the third bike in its list.
 */
namespace Hangtime.Content;

/// <summary>A kingfisher-blue roadster with an orange tank stripe.</summary>
internal static class Halcyon
{
    /// <summary>
    /// WheelRadius, Frame and Flame are left out, so BikeDesign's own defaults decide them.
    /// </summary>
    public static BikeDesign Design => new()
    {
        Name = "Halcyon",
        Weight = 140,
        Boost = 1.1f,
        Wheelbase = 1.45f,
        SeatHeight = 0.86f,
        Paint = Color.Hex(0x1e9ad6),
        Accent = Color.Hex(0xff8a2a),
        Rider = new() { Top = Color.Hex(0x1e9ad6), Legs = Color.Hex(0x2a2d36), Helmet = Color.Hex(0xff8a2a), Stripe = Color.Hex(0xff8a2a), Gloves = Color.White, Shoes = Color.White },
    };
}
