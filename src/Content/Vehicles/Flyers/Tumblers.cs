using Hangtime.Game.Utils.Socials;

namespace Hangtime.Content;

/// <summary>
/// The stunt dummies who are struck off their plinth and fly limp: padded suits, helmets with visors and a target on
/// the chest, each see-through to its bones when it is hurt. In the order in which the player earns them.
/// </summary>
public static class Tumblers
{
    /// <summary>The first six come with time; the last three are prizes, each won its own way.</summary>
    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Tumbler("Floppo", suit: 0xFFD21F, legs: 0x2A2D36, helmet: 0xFFD21F, target: 0x2A2D36, gloves: 0x2A2D36),
        Tumbler("Noodle", suit: 0xFF7A1A, legs: 0xFF7A1A, helmet: 0xF4F8FA, target: 0x1F6FE0, gloves: 0xF4F8FA),
        Tumbler("Wobbly Ned", suit: 0x3BD16F, legs: 0x1E7A3E, helmet: 0x1E7A3E, target: 0xFFE14D, gloves: 0xFFE14D),
        Tumbler("Slumpy", suit: 0x8A95A5, legs: 0x5A6270, helmet: 0xE8453A, target: 0xE8453A, gloves: 0xE8453A),
        Tumbler("Rag Rita", suit: 0xFF7AA8, legs: 0x7A4BC9, helmet: 0x7A4BC9, target: 0xFFFFFF, gloves: 0x7A4BC9),
        Tumbler("Bonkers", suit: 0x12B8FF, legs: 0xF4F8FA, helmet: 0xF4F8FA, target: 0xE8453A, gloves: 0x1F3F8A),
        Tumbler("Jelly Jack", suit: 0xB6F03C, legs: 0x4B2A7A, helmet: 0x4B2A7A, target: 0xFF7AA8, gloves: 0xB6F03C)
            .Won(dummy => (dummy.socialType, dummy.addMoreCoins) = (SocialTypeEnum.YOUTUBE, true)),
        Tumbler("Sir Sag", suit: 0xF5C542, legs: 0x1E1A24, helmet: 0xF5C542, target: 0x1E1A24, gloves: 0x1E1A24)
            .Won(dummy => dummy.premium = true),
        Tumbler("Tumbletta", suit: 0xF4F8FA, legs: 0xE8453A, helmet: 0xE8453A, target: 0xE8453A, gloves: 0xF4F8FA)
            .Won(dummy => (dummy.crossPromoType, dummy.addMoreBoostFactor) = (DisplayAppEnumType.TINY_TUGBOAT, 1.5f)),
    ];

    private static VehicleDefinition Tumbler(string name, int suit, int legs, int helmet, int target, int gloves) =>
        new FlyerDesign
        {
            Name = name,
            Style = FigureStyle.Dummy,
            Start = FlyerStart.Struck,
            Drag = 0.7f,
            XRay = true,
            Paint = Color.Hex(suit),
            Accent = Color.Hex(target),
            Trail = Color.Hex(suit),
            Look = new FigureLook
            {
                Top = Color.Hex(suit),
                Legs = Color.Hex(legs),
                Helmet = Color.Hex(helmet),
                Emblem = Color.Hex(target),
                Stripe = Color.Hex(target),
                Gloves = Color.Hex(gloves),
                Shoes = Color.Hex(gloves),
            },
        }.ToDefinition();
}
