using Hangtime.Game.Utils.Socials;

namespace Hangtime.Content;

/// <summary>The wingsuit flyers, in the order in which the player earns them. Later suits lift harder.</summary>
public static class Wingsuits
{
    /// <summary>The first six come on a timer or by video; the last three are prizes, each won its own way.</summary>
    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Suit("Swift", 1, 0xE8453A, 0xFFE14D, wings: 0xFF8A3D, helmet: 0xFFFFFF),
        Suit("Kestrel", 1.05f, 0x2E8BD8, 0xFFFFFF, wings: 0x8FD3FF, helmet: 0x2A2D36),
        Suit("Puffin", 1.1f, 0x2A2D36, 0xFF7A1A, wings: 0xFF7A1A, helmet: 0xFFFFFF, stripe: 0xFFFFFF),
        Suit("Hornet", 1.15f, 0xFFD21F, 0x2A2D36, wings: 0x2A2D36, helmet: 0xFFD21F, stripe: 0x2A2D36),
        Suit("Nightjar", 1.2f, 0x4B2A7A, 0x3BD16F, wings: 0x7A4BC9, helmet: 0x2A2D36, trail: 0xB98CFF),
        Suit("Albatross", 1.3f, 0xF4F8FA, 0x1F6FE0, wings: 0x1F6FE0, helmet: 0x1F6FE0, stripe: 0xE8453A),
        Suit("Condor", 1.2f, 0x1E1A24, 0xFF4FA0, wings: 0xFF4FA0, helmet: 0x1E1A24, stripe: 0xFFFFFF, trail: 0xFFB8D8)
            .Won(suit => (suit.socialType, suit.addMoreCoins) = (SocialTypeEnum.FACEBOOK, true)),
        Suit("Phoenix", 1.4f, 0xFF7A1A, 0xF5C542, wings: 0xE8453A, helmet: 0xF5C542, stripe: 0xF5C542, trail: 0xFFB02E)
            .Won(suit => suit.premium = true),
        Suit("Kite", 1.3f, 0x17B3A6, 0xFFFFFF, wings: 0xFFE14D, helmet: 0xFFFFFF, stripe: 0x17B3A6, trail: 0x9FF5EA)
            .Won(suit => (suit.crossPromoType, suit.addMoreBoostFactor) = (DisplayAppEnumType.KITE_COURIER, 1.5f)),
    ];

    private static VehicleDefinition Suit(string name, float boost, int suit, int accent, int wings, int helmet, int? stripe = null, int trail = 0xFFFFFF) =>
        Design(name, boost, suit, accent, wings, helmet, stripe, trail).ToDefinition();

    /// <summary>A suit in its colours: the helmet, the wings between arms and legs, an optional stripe down the body.</summary>
    internal static FlyerDesign Design(string name, float boost, int suit, int accent, int wings, int helmet, int? stripe = null, int trail = 0xFFFFFF) =>
        new()
        {
            Name = name,
            Boost = boost,
            Paint = Color.Hex(suit),
            Accent = Color.Hex(accent),
            Trail = Color.Hex(trail),
            Look = new FigureLook
            {
                Top = Color.Hex(suit),
                Legs = Color.Hex(suit),
                Wings = Color.Hex(wings),
                Helmet = Color.Hex(helmet),
                Gloves = CarColors.Shadow,
                Shoes = CarColors.Shadow,
                Stripe = stripe is { } line ? Color.Hex(line) : null,
            },
        };
}
