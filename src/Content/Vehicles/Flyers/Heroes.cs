/*
 * Builds the nine caped heroes once, when the list is first touched. Each entry passes its colours
 * and boost through Hero, which fills in a FlyerDesign and turns it into a VehicleDefinition; for
 * the last three, Won then sets on the settings how the prize is earned and what it adds. Deck and
 * wheel meshes sit behind Lazy values in ToDefinition, so filling the list draws neither. The
 * order of the entries is the order of earning, so a new hero's place matters.
 */
using Hangtime.Game.Utils.Socials;

namespace Hangtime.Content;

/// <summary>The flying heroes, in the order in which the player earns them. Each has a cape, a mask and an emblem of its own.</summary>
public static class Heroes
{
    /// <summary>The first six come by video; the last three are prizes, each won its own way.</summary>
    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Hero("Skyrider", 1, suit: 0x1F6FE0, legs: 0x1F6FE0, cape: 0xE8453A, emblem: 0xFFE14D, mask: 0x1F3F8A, trail: 0x8FD3FF),
        Hero("Flarewing", 1.05f, suit: 0xE8453A, legs: 0x2A2D36, cape: 0xFFB02E, emblem: 0xFFE14D, mask: 0x2A2D36, trail: 0xFFB02E),
        Hero("Nimbus", 1.1f, suit: 0xF4F8FA, legs: 0x8FD3FF, cape: 0x8FD3FF, emblem: 0x12B8FF, mask: 0x12B8FF, trail: 0xFFFFFF),
        Hero("Voltara", 1.15f, suit: 0x4B2A7A, legs: 0x4B2A7A, cape: 0xFFD21F, emblem: 0xFFD21F, mask: 0xFFD21F, trail: 0xFFE14D),
        Hero("Ironquill", 1.2f, suit: 0x3BD16F, legs: 0x2A2D36, cape: 0x2A2D36, emblem: 0xFFFFFF, mask: 0x2A2D36, trail: 0x7CFFB0),
        Hero("Zephyrine", 1.3f, suit: 0xFF7AA8, legs: 0xF4F8FA, cape: 0x7A4BC9, emblem: 0xFFFFFF, mask: 0x7A4BC9, trail: 0xFFB8D8),
        Hero("Tidecaller", 1.2f, suit: 0x17B3A6, legs: 0x1F3F8A, cape: 0x1F3F8A, emblem: 0xF4F8FA, mask: 0x1F3F8A, trail: 0x9FF5EA)
            .Won(hero => (hero.socialType, hero.addMoreCoins) = (SocialTypeEnum.YOUTUBE, true)),
        Hero("Aurum", 1.4f, suit: 0xF5C542, legs: 0x1E1A24, cape: 0x1E1A24, emblem: 0xFFFFFF, mask: 0x1E1A24, trail: 0xFFE14D)
            .Won(hero => hero.premium = true),
        Hero("Starling", 1.3f, suit: 0x2A2D36, legs: 0x2A2D36, cape: 0xB6F03C, emblem: 0xB6F03C, mask: 0xB6F03C, trail: 0xD8FF8A)
            .Won(hero => (hero.crossPromoType, hero.addMoreBoostFactor) = (DisplayAppEnumType.PEBBLE_PUTT, 1.5f)),
    ];

    /// <summary>
    /// Start is left at Carried, so a hero rides the full trolley. The cape colour also serves as
    /// accent, gloves and shoes, and the suit colour as the trolley's paint: Flarewing gets a red
    /// deck with an orange springboard. With the finger up, heroes get more lift and less glide
    /// than the default design, 150 and 600 newtons against 100 and 700.
    /// </summary>
    private static VehicleDefinition Hero(string name, float boost, int suit, int legs, int cape, int emblem, int mask, int trail) =>
        new FlyerDesign
        {
            Name = name,
            Style = FigureStyle.Hero,
            Boost = boost,
            Drag = 0.7f,
            XRay = true,
            Falling = new Vector3(0, 150, 600),
            Paint = Color.Hex(suit),
            Accent = Color.Hex(cape),
            Trail = Color.Hex(trail),
            Look = new FigureLook
            {
                Top = Color.Hex(suit),
                Legs = Color.Hex(legs),
                Cape = Color.Hex(cape),
                Emblem = Color.Hex(emblem),
                Mask = Color.Hex(mask),
                Gloves = Color.Hex(cape),
                Shoes = Color.Hex(cape),
            },
        }.ToDefinition();
}
