namespace Hangtime.Content;

/// <summary>One level: a ramp, a runway with a finish on it, and the country around them.</summary>
public abstract class LevelDefinition
{
    private const float MetresPerBarScale = 500;

    // Every run reloads the level, so the one being played is modelled once and then only cloned, sharing its meshes.
    private static (LevelDefinition? Level, SceneObject Template) modelled;

    private Sprite? postcard;

    /// <summary>Names the level in saved progress, and seeds its scenery. It must never change.</summary>
    public abstract int Id { get; }

    /// <summary>Metres from the lip of the ramp to the finish line.</summary>
    public abstract int Length { get; }

    public abstract float CoinBonus { get; }

    public abstract Weather Weather { get; }

    /// <summary>The colours of the ramp, and its shape unless the level's ramp is drawn by the player.</summary>
    public abstract Ramp Ramp { get; }

    /// <summary>A ramp the player draws before each run, in place of the built one.</summary>
    public virtual DrawnRamp? Drawn => null;

    public abstract Runway Runway { get; }

    /// <summary>
    /// The run is won only at a target that the level stands in its country, and the runway has no finish of its own:
    /// a gate saying so where crossing the line wins nothing would lie.
    /// </summary>
    public virtual bool IsWonAtTarget => false;

    /// <summary>How a flying hero's forces are scaled on this level.</summary>
    public virtual LevelSelectController.SuperheroParameters HeroFlight => new();

    public string SceneName => GetType().Name;

    /// <summary>New settings, with a new dormant and inactive sun for the main scene to adopt.</summary>
    public LevelSelectController.LevelSettings CreateSettings() => new()
    {
        sceneName = SceneName,
        prefsID = Id,
        sprite = postcard ??= Postcard.Of(this),
        customLightObject = Weather.BuildSun(),
        ambientColor = Weather.Ambient,
        skyboxMaterial = Weather.Sky,
        fogSettings = new() { use = true, color = Weather.Sky.Horizon, startFog = Weather.HazeStart, endFog = Weather.HazeEnd },
        enableCarLights = Weather.IsDark,
        progressBarScale = Length / MetresPerBarScale,
        coinBonusMultiplierPerLevel = CoinBonus,
        freezeRotationAtJump = true,
        freezeRotationDelay = 0.6f,
        rotateAfterFreezeFactor = 0,
        superHeroParameters = HeroFlight,
    };

    public IEnumerable<SceneObject> BuildScene()
    {
        if (modelled.Level != this)
        {
            // The last level's model goes first, so that two levels' meshes never fill memory at once; and what the
            // modelling threw away goes before the meshes are copied to the GPU, so that it never stands beside them.
            modelled = default;
            Resources.LetGoOfUnused();
            modelled = (this, Model());
            Resources.LetGoOfUnused();
        }
        return [modelled.Template.Clone()];
    }

    /// <summary>The height of the country above the runway, at metres to the right of it and past the lip.</summary>
    protected internal abstract float Relief(float x, float z);

    protected internal abstract Color Paint(Spot spot);

    /// <summary>Heights at which <see cref="Paint"/> changes colour, ascending. The ground is cut cleanly along them.</summary>
    protected internal virtual float[] Contours => [];

    protected abstract void Furnish(Landscape land);

    /// <summary>What stands on the ramp itself, in the level's own space, such as a hero's take-off line.</summary>
    protected virtual void Stage(SceneObject root) { }

    private SceneObject Model()
    {
        var root = new SceneObject(SceneName);
        var land = new Landscape(this, root.AddChild("Landscape", Drawn?.GroundBelowStart ?? Ramp.GroundBelowLip));
        if (Drawn is { } drawn)
            drawn.Build(root, Ramp);
        else
            Ramp.Build(root);
        Stage(root);
        Runway.Build(land);
        Furnish(land);
        land.Complete();
        return root;
    }
}
