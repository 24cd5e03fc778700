namespace Hangtime.Content;

/// <summary>
/// Edition 8's one scene: a range of six levels, each a stretch of country with the band on a bluff at its left and
/// three missions to clear, one after another. The missions wake one at a time, chosen by the stored counters.
/// </summary>
public sealed class TargetRange : SideLevel
{
    public const float Bluff = 8;

    private static Sprite[]? postcards;

    public static readonly IReadOnlyList<RangeVariant> Variants =
        [new OrchardRange(), new QuarryRange(), new HarbourRange(), new DuneRange(), new SnowRange(), new MoonRange()];

    public override int Id => 801;

    public override int Length => 140;

    public override SidePalette Palette => Variants[0].Palette;

    public override SideCar Car => RangeCars.Shooters[0];

    protected override Sprite[] VariantPostcards() => postcards ??= [.. Variants.Select(variant => SidePostcard.OfRange(variant.Palette))];

    public override IEnumerable<SceneObject> BuildScene()
    {
        var root = new SceneObject(SceneName);
        SceneObject variants = root.AddChild("Variants");
        foreach (RangeVariant variant in Variants)
        {
            SceneObject holder = variants.AddChild(variant.GetType().Name);
            holder.Active = false;

            // A variant's children are its missions alone, so each mission carries a copy of the country; the copies share its meshes.
            var country = new SceneObject("Country");
            new SideScenery(new RangeGround(variant), country).Country();
            variant.Sky(country);
            for (int i = 0; i < RangeVariant.MissionCount; i++)
            {
                SceneObject mission = holder.AddChild($"Mission{i + 1}");
                mission.Active = false;
                mission.AddChild(i == 0 ? country : country.Clone());
                var kit = new SideMission(mission, RangeGround.Height(variant));
                kit.Bounds(-60, variant.Far);
                variant.Mission(i, kit);
            }
        }

        root.Add(new LiveOpsSceneManager
        {
            variantParent = variants.Transform,
            cameraMaxX = [.. Variants.Select(variant => variant.Far)],
            atmospheres = [.. Variants.Select(variant => Atmosphere(variant.Palette))],
        });
        return [root];
    }

    private static VariantAtmosphere Atmosphere(SidePalette palette) => new()
    {
        sky = palette.Sky,
        ambient = palette.Ambient,
        fog = new() { use = true, color = palette.Sky.Horizon, startFog = palette.Haze.Start, endFog = palette.Haze.End },
    };

    protected internal override float Relief(float x) => RangeGround.Height(Variants[0])(x);
}
