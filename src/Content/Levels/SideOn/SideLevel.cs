using Hangtime.Game.Utils;

namespace Hangtime.Content;

/// <summary>
/// A side-on level: a ramp whose lip stands at the origin, the country past it, where the car lands, rolls and stops,
/// and the finish at <see cref="Length"/> metres past the lip. It brings its own car.
/// </summary>
public abstract class SideLevel
{
    public const string GroundLayer = "ground2D";
    private const float MetresPerBarScale = 500;

    /// <summary>Past the finish, the country climbs into a wall this far on.</summary>
    private const float RunOut = 260;

    private Sprite? postcard;

    /// <summary>Names the level in saved progress, and seeds its scenery. It must never change.</summary>
    public abstract int Id { get; }

    public string SceneName => GetType().Name;

    /// <summary>Metres from the lip to the finish line.</summary>
    public abstract int Length { get; }

    public virtual float CoinBonus => 1;

    /// <summary>Engine levels that the car has on this level before any is bought.</summary>
    public virtual int EngineLevel => 0;

    public abstract SidePalette Palette { get; }

    public abstract SideCar Car { get; }

    public virtual SideCourse Course => new();

    /// <summary>Pictures of the scene's variants, for a level whose variants the list shows as levels.</summary>
    protected virtual Sprite[] VariantPostcards() => [];

    public float End => Length + RunOut;

    public LevelSelectController.LevelSettings CreateSettings() => new()
    {
        sceneName = SceneName,
        prefsID = Id,
        sprite = postcard ??= SidePostcard.Of(this),
        variantSprites = VariantPostcards(),
        gravity = -9.81f,
        ambientColor = Palette.Ambient,
        skyboxMaterial = Palette.Sky,
        fogSettings = new() { use = true, color = Palette.Sky.Horizon, startFog = Palette.Haze.Start, endFog = Palette.Haze.End },
        progressBarScale = Length / MetresPerBarScale,
        coinBonusMultiplierPerLevel = CoinBonus,
        predefinedEngineLevel = EngineLevel,
    };

    public virtual IEnumerable<SceneObject> BuildScene()
    {
        var root = new SceneObject(SceneName);
        var scenery = new SideScenery(this, root);
        scenery.Build();
        Furnish(scenery);
        root.AddChild(SideCarBuilder.Build(Car, Course.Deck()[0] + new Vector2(Course.StartFlat * 0.45f, 0)));
        return [root];
    }

    /// <summary>The ground's height, at metres past the lip; it may be asked anywhere from under the ramp to the end.</summary>
    protected internal abstract float Relief(float x);

    /// <summary>Props, zones and landmarks of the level's own.</summary>
    protected virtual void Furnish(SideScenery scenery)
    {
    }
}
