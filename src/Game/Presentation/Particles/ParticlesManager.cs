namespace Hangtime.Game;

/// <summary>The ramp's fireworks, and the splashes for whatever a run ends in.</summary>
public sealed class ParticlesManager : Component
{
    public ParticleEmitter[] rampParticles = [];

    /// <summary>Dormant templates.</summary>
    public SceneObject? hitGroundParticle, hitWaterParticle, hitLavaParticle;

    private float groundParticleTime;

    public static ParticlesManager? Instance => field = field.Alive() ?? Scenes.Find<ParticlesManager>();

    public void PlayRampParticles()
    {
        foreach (ParticleEmitter emitter in rampParticles)
            emitter.Play();
    }

    /// <param name="interval">Real seconds before the next paced puff; 0 always shows.</param>
    public void ShowHitGroundParticles(Vector3 position, Quaternion rotation, float interval)
    {
        if (interval != 0 && Clock.RealTime <= groundParticleTime)
            return;
        hitGroundParticle?.SpawnCopy(position, rotation);
        groundParticleTime = Clock.RealTime + interval;
    }
}
