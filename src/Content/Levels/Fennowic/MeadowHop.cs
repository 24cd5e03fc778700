/*
 * Sets up the shortest of the side-on levels; the base class makes the ground from these numbers,
 * and CoinBonus and EngineLevel keep their inherited values.
 */
namespace Hangtime.Content;

/// <summary>The first: a red hatchback over green meadows and a brook, under a high blue sky.</summary>
public sealed class MeadowHop : FennowicLevel
{
    public override int Id => 501;

    public override int Length => 64;

    public override SidePalette Palette { get; } = new()
    {
        Sky = new Sky { Zenith = Color.Hex(0x3C8DF0), Horizon = Color.Hex(0xCDEBFF) },
        Grass = Color.Hex(0x6CC04A),
        Soil = Color.Hex(0x8A5A3C),
        NearHills = Color.Hex(0x5DAE55),
        FarHills = Color.Hex(0x86BFA0),
        Leaves = Color.Hex(0x3E9B4F),
    };

    public override SideCar Car { get; } = new("Hatchback") { Paint = Color.Hex(0xE8413C), Stripe = Color.Hex(0xFFFFFF) };

    protected override float Swells => 2;

    /// <summary>
    /// After 4 metres of wall on each side, only 34 to 40 is at full depth.
    /// </summary>
    protected override (float From, float To) Ravine => (30, 44);

    protected override void Furnish(SideScenery scenery)
    {
        // Adds the brook; the props below stand clear of the ravine on both sides.
        base.Furnish(scenery);
        scenery.Crates(18, 3, 3);
        scenery.Bales(46, 3);
        scenery.Fence(52, 58);
        scenery.Crates(60, 2, 2);
        scenery.SecondChance(50, 62);
    }
}
