/*
 * Builds every mission of the level up front and leaves the choice between them to
 * LiveOpsSceneManager. Variants holds functions rather than objects, because a target's height is
 * known only once there is a Landscape to ask. Furnish runs them all, giving a tree of Variants,
 * Variant1 to Variant3 and Mission1 to Mission3, with variants and missions switched off, and
 * hands the top of that tree to the manager. On supplies ground points and Hedge builds the
 * obstacles. Missions lists the car and reward by the same index, so it needs as many entries as a
 * variant has missions.
 */
namespace Hangtime.Content;

/// <summary>
/// The drawing missions: a fairground meadow where each mission stands one target to burst, on the grass, behind a
/// hedge or up on legs, and the player draws the ramp that reaches it. The missions wake one at a time, chosen by the
/// stored counters; each finished variant moves the targets round.
/// </summary>
public sealed class KiteFair : LevelDefinition
{
    /// <summary>What each mission of a variant fixes and pays, in order: the car grows with the missions.</summary>
    public static readonly IReadOnlyList<LiveOpsManager.LiveOpsParameters> Missions =
        [new(engineUpgrade: 6, boostUpgrade: 4, rewardValue: 200), new(12, 8, 300), new(20, 14, 450)];

    /// <summary>
    /// All nine targets in Variants use this radius, so a change here makes every mission easier or
    /// harder at once.
    /// </summary>
    private const float TargetRadius = 6;

    private static readonly Color Red = Color.Hex(0xFF4A57), Gold = Color.Hex(0xFFD233), Blue = Color.Hex(0x2E9BF0);
    private static readonly Color Cream = Color.Hex(0xFFF4E0), Leaf = Color.Hex(0x3F8A3A);

    public override int Id => 1000;

    public override int Length => 240;

    public override float CoinBonus => 1;

    /// <summary>
    /// Belongs with LineFinishes = false on the runway: the target settles the attempt, not the
    /// finish line.
    /// </summary>
    public override bool IsWonAtTarget => true;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x4A78E0), Horizon = Color.Hex(0xFFE8D0), Ground = Color.Hex(0x8CC860) },
        Sunlight: Color.Hex(0xFFF0D8), Ambient: Color.Hex(0xB0B4C8))
    { SunHeight = 40, SunHeading = -35 };

    public override Ramp Ramp { get; } = new(Drop: 20, Clearance: 8)
    {
        Surface = Color.Hex(0x5A3E7A),
        Trim = Color.Hex(0xFFD233),
        Supports = Color.Hex(0xF0E6D8),
        Markings = Color.Hex(0xFFF4C8),
    };

    public override DrawnRamp Drawn { get; } = new(Height: 26);

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x6A5A8A), Verge: Color.Hex(0x9AD070))
    {
        Markings = Color.Hex(0xFFD233),
        LineFinishes = false,
    };

    /// <summary>One variant's missions, in order: what stands where.</summary>
    private static readonly IReadOnlyList<Action<SceneObject, Landscape>>[] Variants =
    [
        [
            (mission, land) => mission.Target(On(land, 125), TargetRadius, Red, Cream),
            (mission, land) => { Hedge(mission, land, 100, 7); mission.Target(On(land, 150), TargetRadius, Blue, Cream); },
            (mission, land) => mission.Target(On(land, 110), TargetRadius, Gold, Red, lift: 9),
        ],
        [
            (mission, land) => mission.Target(On(land, 140), TargetRadius, Blue, Gold),
            (mission, land) => mission.Target(On(land, 95), TargetRadius, Red, Cream, lift: 6),
            (mission, land) => { Hedge(mission, land, 115, 10); mission.Target(On(land, 170), TargetRadius, Gold, Blue); },
        ],
        [
            (mission, land) => mission.Target(On(land, 100), TargetRadius, Gold, Cream, lift: 4),
            (mission, land) => { Hedge(mission, land, 90, 6); Hedge(mission, land, 135, 6); mission.Target(On(land, 165), TargetRadius, Red, Gold); },
            (mission, land) => mission.Target(On(land, 125), TargetRadius, Blue, Red, lift: 12),
        ],
    ];

    /// <summary>
    /// The middle and outer limits match the ones in Paint, where the grass changes at 8, so move
    /// them together.
    /// </summary>
    protected internal override float[] Contours => [-4, -0.9f, 8];

    /// <summary>
    /// The height multiplier runs from 18 where Fade gives 0 to 68 where it gives 1. Hills of 0.4
    /// therefore makes 1.8 or 6.8, and Hills under 0.3 makes a hollow.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 170, 13) - 0.3f) * (18 + 50 * Noise.Fade(90, 600, MathF.Abs(x)));

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -4 => 0x2A80C8,
        < Terrain.WaterLevel => 0x62B8E8,
        < -0.9f => 0xE8D8A0,
        < 8 => Noise.Pick(spot.Plot(36, 44), 0x8CC85A, 0x7CBC50, 0x9CD466, 0xC8DC70),
        _ => Noise.Pick(spot.Swell(70), 0x68AC48, 0x74B450, 0xA0A088),
    });

    protected override void Furnish(Landscape land)
    {
        // The missions hang under one parent of their own, so that the manager's variantParent has
        // nothing but variants as children.
        SceneObject variants = land.Root.AddChild("Variants");
        foreach (IReadOnlyList<Action<SceneObject, Landscape>> variant in Variants)
        {
            // The name is worked out before the child is added, so a count of 0 gives "Variant1".
            SceneObject holder = variants.AddChild("Variant" + (variants.Transform.ChildCount + 1));
            // Variant and mission are both switched off, so although everything is built here,
            // nothing is on show until the manager wakes it.
            holder.Active = false;
            for (int i = 0; i < variant.Count; i++)
            {
                SceneObject mission = holder.AddChild($"Mission{i + 1}");
                mission.Active = false;
                // The function hangs its target and hedges under this mission, so they are
                // switched on and off with it. It reads the terrain height, so the terrain must be
                // ready by now.
                variant[i](mission, land);
            }
        }

        // Added after the loop, when the tree it is given is complete.
        land.Root.Add(new LiveOpsSceneManager { variantParent = variants.Transform });

        land.Place(FarmProps.Windmill, -48, 150, heading: 20);
        land.Place(FarmProps.Barn, 52, 90, heading: -30);
        land.Place(FarmProps.Silo, 60, 104);
        land.Line([FarmProps.Fence(0xF0E6D8)], aside: 16, spacing: 6, from: 20);
        land.Scatter(Nature.RoundTrees(0x5EA844, 0x7CC452, 0x4E9A40), 700, 30, 420, spot => spot.IsDry);
        land.Scatter(FarmProps.Haystacks, 120, 24, 60, spot => spot.IsDry && spot.Slope < 0.3f);
        land.Scatter(FarmProps.Cottages, 50, 45, 300, spot => spot.IsDry && spot.Slope < 0.3f);
        land.Scatter([.. Nature.Flowers(0xFF6F91, 0xFFFFFF, 0xFFD233), .. Nature.Tufts(0x9CD466)], 700, 11, 40);

        land.Float(SkyProps.Balloons, 18, 260, 40, 110);
        land.Float(SkyProps.Clouds(0xFFFFFF), 24, 650, 100, 240);
        land.Horizon(SkyProps.Mountains(0x7A8AB8, 0xF0F4FF, 220, bluntness: 0.5f), spacing: 460);
    }

    /// <summary>A point on the runway's middle, on the ground.</summary>
    private static Vector3 On(Landscape land, float z) => new(0, land.Terrain.At(0, z).Height, z);

    /// <summary>A clipped hedge across the runway, too high to drive through: the car must fly over it.</summary>
    private static void Hedge(SceneObject mission, Landscape land, float z, float height)
    {
        // Width is a float, which keeps the division by 9 below from being cut to whole numbers.
        const float Width = 26, Depth = 2.4f;
        // The hedge stands at ground level, so the mesh and wall coordinates below are measured
        // from its foot.
        SceneObject hedge = mission.AddChild("Hedge", On(land, z));
        hedge.Add(Finish.Matt.Show(MeshBuilder.Build(mesh =>
        {
            // The box is placed by its centre, so half the height puts its underside on the
            // ground.
            mesh.BevelBox(new Vector3(0, height / 2, 0), new Vector3(Width, height, Depth), 0.5f, Leaf);
            for (int i = 0; i < 9; i++)
            {
                // Spreads nine posts evenly about the middle: i = 0 gives -11.56, i = 4 gives 0
                // and i = 8 gives 11.56, all inside the half width of 13.
                float x = (i - 4) * Width / 9;
                mesh.Cylinder(new Vector3(x, height, 0), new Vector3(x, height + 0.6f, 0), 0.5f, i % 2 == 0 ? Red : Cream, sides: 6);
            }
        })));
        // Gives the hedge its solid shape, from -13 to 13 across and -1.2 to 1.2 deep. It stops at
        // height, so the posts' extra 0.6 stands above it.
        hedge.AddWall(new(-Width / 2, 0, -Depth / 2), new(Width / 2, height, Depth / 2));
    }
}
