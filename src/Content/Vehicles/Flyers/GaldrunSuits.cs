using Hangtime.Game.Utils.Socials;

namespace Hangtime.Content;

/// <summary>
/// Suits flown through the flyer's own eyes, in the order in which the player earns them. Every one is bright at the
/// wings, which are all of the suit that its flyer sees.
/// </summary>
public static class GaldrunSuits
{
    /// <summary>The first six come on a timer or by video; the last three are prizes, each won its own way.</summary>
    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Eyes("Gannet", 1, 0xF4F8FA, 0xFFB020, wings: 0xFFB020, helmet: 0x2A2D36),
        Eyes("Lapwing", 1.05f, 0x1F7A5A, 0xF4F8FA, wings: 0x3BD16F, helmet: 0xF4F8FA, stripe: 0xF4F8FA),
        Eyes("Tern", 1.1f, 0xE8453A, 0x2A2D36, wings: 0xF4F8FA, helmet: 0xE8453A, trail: 0xFFD0C8),
        Eyes("Skua", 1.15f, 0x5A3A2A, 0xFFC21F, wings: 0xFF8A3D, helmet: 0x2A2D36, stripe: 0xFFC21F),
        Eyes("Merlin", 1.2f, 0x1F4FA0, 0x8FD3FF, wings: 0x12B8FF, helmet: 0xF4F8FA, stripe: 0x8FD3FF, trail: 0x8FD3FF),
        Eyes("Harrier", 1.3f, 0x2A2D36, 0xFF4F7A, wings: 0xFF4F7A, helmet: 0xFF4F7A, stripe: 0xF4F8FA, trail: 0xFFB8D0),
        Eyes("Osprey", 1.2f, 0x6A4BC9, 0xFFE14D, wings: 0xFFE14D, helmet: 0x6A4BC9, stripe: 0xFFE14D, trail: 0xFFF3A0)
            .Won(suit => (suit.socialType, suit.addMoreCoins) = (SocialTypeEnum.FACEBOOK, true)),
        Eyes("Griffin", 1.4f, 0xC9A227, 0x7A1E1E, wings: 0x7A1E1E, helmet: 0xC9A227, stripe: 0xF5E6A0, trail: 0xFFD24A)
            .Won(suit => suit.premium = true),
        Eyes("Swallow", 1.3f, 0x17305A, 0xE8453A, wings: 0x17B3A6, helmet: 0xE8453A, stripe: 0xF4F8FA, trail: 0x9FF5EA)
            .Won(suit => (suit.crossPromoType, suit.addMoreBoostFactor) = (DisplayAppEnumType.KITE_COURIER, 1.5f)),
    ];

    private static VehicleDefinition Eyes(string name, float boost, int suit, int accent, int wings, int helmet, int? stripe = null, int trail = 0xFFFFFF) =>
        (Wingsuits.Design(name, boost, suit, accent, wings, helmet, stripe, trail) with { FirstPerson = true }).ToDefinition();
}
