/*
 * Describes a bike and rider that share one two-colour scheme, built anew on each read.
 */
namespace Hangtime.Content;

/// <summary>The gold and black tourer of the premium garage, with a violet flame.</summary>
internal static class Sovereign
{
    /// <summary>
    /// The gold 0xf5c542 is typed out for the accent, the frame and four parts of the rider, so a
    /// new shade must be changed in all of those places.
    /// </summary>
    public static BikeDesign Design => new()
    {
        Name = "Sovereign",
        Weight = 190,
        Boost = 1.4f,
        WheelRadius = 0.37f,
        Wheelbase = 1.6f,
        SeatHeight = 0.84f,
        Paint = Color.Hex(0x1e1a24),
        Accent = Color.Hex(0xf5c542),
        Frame = Color.Hex(0xf5c542),
        Faired = true,
        Flame = Color.Hex(0xb06cff),
        Rider = new() { Top = Color.Hex(0x1e1a24), Legs = Color.Hex(0x1e1a24), Helmet = Color.Hex(0xf5c542), Visor = Color.Hex(0x1e1a24), Stripe = Color.Hex(0xf5c542), Gloves = Color.Hex(0xf5c542), Shoes = Color.Hex(0xf5c542) },
    };
}
