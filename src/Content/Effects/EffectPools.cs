/*
 * Assembles one "Effects" object that holds the run's shared effects, from layers made by Bursts.
 * Build gives a ParticleController the pools of repeatable effects, and a ParticlesManager the
 * ramp fountains and the ground, water and lava splashes, then adds the speed streaks and skid
 * marks as further children. Pools start from an inactive object under the root, while splashes
 * are built as separate objects whose first layer is set to destroy itself when done.
 */
namespace Hangtime.Content;

/// <summary>The main scene's effects: the particle pools, the ramp's fountains, the speed streaks and the skid marks.</summary>
public static class EffectPools
{
    /// <summary>
    /// Sideways distance of each fountain from the lip's centre, which puts the pair 11 apart.
    /// </summary>
    private const float FountainOffset = 5.5f;

    private static readonly Color Dust = Color.Hex(0xeadfc9);
    private static readonly Color Smoke = Color.Hex(0x555a66);
    /// <summary>
    /// Static, so each Build reuses this one Material: a change made to it during a run would carry
    /// over into the next scene.
    /// </summary>
    private static readonly Material Rubber = new() { Blend = BlendMode.Alpha, Color = Color.White.WithAlpha(0.6f), Unlit = true, Decal = true, DoubleSided = true };

    public static SceneObject Build()
    {
        var effects = new SceneObject("Effects");
        // The initialiser runs before Add, so the pools already hang under the root when the
        // controller joins it. Only its place in the array and its object's name tell one pool
        // from another, so check what reads particleBuffers before reordering them.
        effects.Add(new ParticleController
        {
            particleBuffers =
            [
                Pool(effects, 24, Bursts.Layered("Sparks", Bursts.Sparks(0))),
                Pool(effects, 2, Bursts.Layered("Finish", Celebration())),
                Pool(effects, 1, Explosion()),
                Pool(effects, 4, Bursts.Layered("Hit", Bursts.Cloud(8, 0.5f, Dust), Bursts.Sparks(12))),
                Pool(effects, 4, Bursts.Layered("Shreds", Bursts.Debris(30, 14, CarColors.Steel, CarColors.Trim), Bursts.Sparks(30))),
            ],
        });
        effects.Add(new ParticlesManager
        {
            rampParticles = Fountains(effects),
            hitGroundParticle = Splash("Ground hit", Bursts.Cloud(12, 0.9f, Dust), Bursts.Debris(20, 12, Dust.Darker(0.45f))),
            hitWaterParticle = Splash("Water hit", Bursts.Spout(50, Color.Hex(0xbfeaff)), Bursts.Cloud(16, 1.4f, Color.White)),
            hitLavaParticle = Splash("Lava hit", Bursts.Spout(40, Color.Hex(0xff7a1a), glows: true), Bursts.Cloud(14, 1.5f, Smoke)),
        });
        AddSpeedStreaks(effects);

        SceneObject marks = effects.AddChild("Skid marks");
        marks.Add(new MeshRenderer { Material = Rubber, CastShadows = false });
        // The offset lifts the marks just off the ground, so that the two surfaces don't flicker
        // through each other.
        marks.Add(new Skidmarks { defaultUp = Vector3.Up, groundOffset = 0.03f, minDistance = 0.5f });
        return effects;
    }

    private static ParticleBuffer Pool(SceneObject effects, int slots, SceneObject effect)
    {
        SceneObject pool = effects.AddChild($"{effect.Name} pool");
        // Switched off before it joins the pool, so the first copy doesn't play its burst as the
        // scene is built.
        effect.Active = false;
        return pool.Add(new ParticleBuffer { firstParticle = pool.AddChild(effect), particlesBufforCount = slots });
    }

    private static SceneObject Explosion() => Bursts.Layered(
        "Explosion",
        Bursts.Fireball(22, 1.5f),
        Bursts.Cloud(14, 1.6f, Smoke),
        Bursts.Debris(36, 18, CarColors.Steel, CarColors.Trim, CarColors.Chrome),
        Bursts.Sparks(50));

    private static ParticleEmitter Celebration()
    {
        // Turns the one-shot confetti into a steady shower: no opening burst, then 70 flakes a
        // second from a wider mouth for as long as it plays.
        ParticleEmitter confetti = Bursts.Confetti(0);
        (confetti.Loop, confetti.Rate, confetti.Radius, confetti.ConeAngle) = (true, 70, 3, 35);
        return confetti;
    }

    private static SceneObject Splash(string name, params ParticleEmitter[] layers)
    {
        // Layered puts the first layer on the root object, so the flag has to go on that one.
        layers[0].DestroyWhenDone = true;
        return Bursts.Layered(name, layers);
    }

    private static ParticleEmitter[] Fountains(SceneObject effects)
    {
        SceneObject lip = effects.AddChild("Ramp fountains");
        lip.Add<RampLipAnchor>();
        // Returns the emitters rather than their objects, since ParticlesManager holds them as
        // rampParticles.
        return [Fountain(-FountainOffset), Fountain(FountainOffset)];

        ParticleEmitter Fountain(float x)
        {
            // Stays quiet when its object is switched on and has to be started; it then gives a
            // burst of 40 along with 50 flakes a second.
            ParticleEmitter confetti = Bursts.Confetti(40);
            (confetti.PlayWhenSwitchedOn, confetti.Rate) = (false, 50);
            // The offset is in the lip's axes, so the upward turn made by Layered doesn't affect
            // it.
            lip.AddChild(Bursts.Layered("Fountain", confetti)).Transform.LocalPosition = Vector3.Right * x;
            return confetti;
        }
    }

    // The streaks start on a hoop ahead of the vehicle and rush back past it. A negative speed sends them against the axis.
    private static void AddSpeedStreaks(SceneObject effects)
    {
        SceneObject streaks = effects.AddChild("Speed streaks");
        // With no cone angle the streaks stay parallel. They cover between 25 × 0.2 = 5 and 40 ×
        // 0.3 = 12 units before they fade, so changing speed or lifetime alters how far past the
        // vehicle they reach.
        streaks.Add(new ParticleEmitter
        {
            Look = ParticleLook.Streak,
            Glows = true,
            LocalSpace = true,
            Shape = EmitterShape.Ring,
            Radius = 3.6f,
            ConeAngle = 0,
            StartColor = Color.White.WithAlpha(0.45f),
            Lifetime = (0.2f, 0.3f),
            Speed = (-40, -25),
            Size = (0.03f, 0.06f),
            StreakSeconds = 0.1f,
            MaxParticles = 40,
        });
        streaks.Add(new SpeedParticlesController { emissionFactor = 1.5f });
    }
}
