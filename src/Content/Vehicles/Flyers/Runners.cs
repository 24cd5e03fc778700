using Hangtime.Game.Utils.Socials;

namespace Hangtime.Content;

/// <summary>
/// The sprinters who take off from a run: track kit with a stripe and a bib, and a scarf that streams behind them in
/// the air. In the order in which the player earns them.
/// </summary>
public static class Runners
{
    /// <summary>The first six come with time; the last three are prizes, each won its own way.</summary>
    public static IReadOnlyList<VehicleDefinition> All { get; } =
    [
        Runner("Dashel", 1, top: 0xE8453A, legs: 0x2A2D36, stripe: 0xFFFFFF, scarf: 0xFFD21F, hair: 0x4A2E1E, trail: 0xFFB02E),
        Runner("Brisk", 1.05f, top: 0x1F6FE0, legs: 0x1F3F8A, stripe: 0xFFE14D, scarf: 0xF4F8FA, hair: 0x1E1A24, trail: 0x8FD3FF),
        Runner("Marathena", 1.1f, top: 0x3BD16F, legs: 0xF4F8FA, stripe: 0x1E7A3E, scarf: 0xFF7AA8, hair: 0xC8742E, trail: 0x7CFFB0),
        Runner("Hurdlo", 1.15f, top: 0xFFB02E, legs: 0x4B2A7A, stripe: 0x4B2A7A, scarf: 0x4B2A7A, hair: 0x2A1A10, trail: 0xFFE14D, skin: 0x8D5A3B),
        Runner("Velocia", 1.2f, top: 0xFF7AA8, legs: 0x2A2D36, stripe: 0xFFFFFF, scarf: 0x12B8FF, hair: 0xE8C270, trail: 0xFFB8D8),
        Runner("Strideon", 1.3f, top: 0x17B3A6, legs: 0x17B3A6, stripe: 0xF4F8FA, scarf: 0xE8453A, hair: 0x1E1A24, trail: 0x9FF5EA, skin: 0xC68A5E),
        Runner("Comet Jo", 1.2f, top: 0xF4F8FA, legs: 0x1F6FE0, stripe: 0xE8453A, scarf: 0x1F6FE0, hair: 0x4A2E1E, trail: 0xFFFFFF)
            .Won(runner => (runner.socialType, runner.addMoreCoins) = (SocialTypeEnum.YOUTUBE, true)),
        Runner("Goldfoot", 1.4f, top: 0xF5C542, legs: 0x1E1A24, stripe: 0x1E1A24, scarf: 0xFFFFFF, hair: 0x2A1A10, trail: 0xFFE14D, skin: 0x8D5A3B)
            .Won(runner => runner.premium = true),
        Runner("Sprintrix", 1.3f, top: 0x2A2D36, legs: 0x2A2D36, stripe: 0xB6F03C, scarf: 0xB6F03C, hair: 0xE8453A, trail: 0xD8FF8A)
            .Won(runner => (runner.crossPromoType, runner.addMoreBoostFactor) = (DisplayAppEnumType.KITE_COURIER, 1.5f)),
    ];

    private static VehicleDefinition Runner(string name, float boost, int top, int legs, int stripe, int scarf, int hair, int trail, int skin = 0xF2C29B) =>
        new FlyerDesign
        {
            Name = name,
            Style = FigureStyle.Hero,
            Start = FlyerStart.Running,
            Boost = boost,
            Drag = 0.7f,
            Falling = new Vector3(0, 150, 600),
            Paint = Color.Hex(top),
            Accent = Color.Hex(scarf),
            Trail = Color.Hex(trail),
            Look = new FigureLook
            {
                Skin = Color.Hex(skin),
                Top = Color.Hex(top),
                Legs = Color.Hex(legs),
                Hair = Color.Hex(hair),
                Stripe = Color.Hex(stripe),
                Cape = Color.Hex(scarf),
                Emblem = Color.Hex(0xF4F8FA),
                Shoes = Color.Hex(stripe),
            },
        }.ToDefinition();
}
