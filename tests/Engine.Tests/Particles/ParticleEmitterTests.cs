/*
 * Tests particle emitters over simulated time: rate, limits, pooling, self-destruction,
 * independence from the game's random numbers, and bounds. Each test opens its own TestWorld,
 * spawns emitters, then advances time before it reads counts or state.
 */
namespace Hangtime.Engine.Tests;

public sealed class ParticleEmitterTests
{
    [Fact]
    public void RateFollowsScaledTimeAndStoppedParticlesLiveOut()
    {
        using var world = new TestWorld();
        ParticleEmitter dust = world.Spawn(new ParticleEmitter { Rate = 30, Lifetime = 2 });
        world.Seconds(1);
        Assert.InRange(dust.ParticleCount, 29, 30);

        Clock.Scale = 0;
        world.Seconds(5);
        Assert.InRange(dust.ParticleCount, 29, 30);

        Clock.Scale = 1;
        dust.Stop();
        // Stop ends emission only; the emitter counts as playing until its last particle, at most
        // 2 s old, has gone.
        Assert.True(dust.IsPlaying);
        world.Seconds(2.1f);
        Assert.False(dust.IsPlaying);
    }

    [Fact]
    public void PooledCopyEmitsOnDemandUpToItsLimitAndAgainAfterBeingSwitchedOff()
    {
        using var world = new TestWorld();
        ParticleEmitter template = world.Spawn(new ParticleEmitter { PlayWhenSwitchedOn = false, MaxParticles = 50, Lifetime = (0.2f, 0.4f) });
        ParticleEmitter sparks = template.Owner.Clone().Spawn().Require<ParticleEmitter>();
        sparks.Emit(80);
        // The request for 80 is cut to MaxParticles, and the template the clone came from stays
        // empty.
        Assert.Equal((0, 50), (template.ParticleCount, sparks.ParticleCount));

        sparks.Owner.Active = false;
        world.Frames();
        sparks.Owner.Active = true;
        sparks.Emit(5);
        // The earlier 50 live at least 0.2 s and only a frame or so has passed, so a count of 5
        // shows that switching off cleared them.
        Assert.Equal(5, sparks.ParticleCount);
        world.Seconds(0.5f);
        Assert.Equal(0, sparks.ParticleCount);
    }

    [Fact]
    public void OneShotDestroysItselfOnlyAfterItsChildrenAreDone()
    {
        using var world = new TestWorld();
        var splash = new SceneObject("Splash");
        splash.Add(new ParticleEmitter { Loop = false, Duration = 0.1f, Burst = 5, Lifetime = 0.2f, DestroyWhenDone = true });
        splash.AddChild("Mist").Add(new ParticleEmitter { Loop = false, Duration = 0.1f, Burst = 5, Lifetime = 1 });
        splash.Spawn();
        // The parent's own particles are gone by now, but the child's live for 1 s. The object
        // must last past 0.8 s and be gone by 1.1 s.
        world.Seconds(0.8f);
        Assert.False(splash.IsDestroyed);
        world.Seconds(0.3f);
        Assert.True(splash.IsDestroyed);
    }

    [Fact]
    public void EffectsLeaveTheGamesChanceAlone()
    {
        // Holds only if each TestWorld starts Chance from the same state and particles draw their
        // randomness elsewhere.
        Assert.Equal(NextChanceAfter(particles: 0), NextChanceAfter(particles: 100));

        static float NextChanceAfter(int particles)
        {
            using var world = new TestWorld();
            world.Spawn(new ParticleEmitter { Burst = particles });
            world.Frames(5);
            return Chance.Value;
        }
    }

    [Fact]
    public void EveryLookDrawsWithinItsBounds()
    {
        using var world = new TestWorld();
        Transform eye = world.Spawn(new Camera()).Transform;
        eye.Position = new Vector3(0, 0, -30);
        foreach (ParticleLook look in Enum.GetValues<ParticleLook>())
        {
            // High speed and growth push drawn corners well away from the emitter, so bounds that
            // covered only particle centres could fail.
            ParticleEmitter emitter = world.Spawn(new ParticleEmitter { Look = look, Burst = 20, Speed = (0, 30), Growth = 3 });
            world.Seconds(0.3f);
            var batch = new EffectBatch();
            batch.Begin(eye, Lighting.Current);
            emitter.Build(batch);
            Assert.False(batch.Vertices.IsEmpty);
            Assert.All(batch.Vertices.ToArray(), vertex => Assert.True(emitter.Bounds.Contains(vertex.Position), look.ToString()));
        }
    }
}
