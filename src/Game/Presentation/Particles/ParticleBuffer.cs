namespace Hangtime.Game;

/// <summary>A ring of copies of one effect, all made up front. When it comes round, the oldest effect is cut off.</summary>
public sealed class ParticleBuffer : Component
{
    /// <summary>The effect to copy, which is also the first slot.</summary>
    public SceneObject firstParticle = null!;

    public int particlesBufforCount = 100;

    /// <summary>Particles in a show that names no count.</summary>
    public int singleEmitCount = 1;

    private ParticleEmitter[] particleSystems = [];
    private int bufferIndex;

    public void ShowParticle(Vector3 position, Color color)
    {
        ParticleEmitter? slot = Take(position);
        slot?.StartColor = color;
        slot?.Emit(singleEmitCount);
    }

    public void ShowParticle(Vector3 position) => ShowParticle(position, singleEmitCount);

    public void ShowParticle(Vector3 position, int emitCount) => Take(position)?.Emit(emitCount);

    public void EnableEmission(Vector3 position) => Take(position)?.Emitting = true;

    public void DisableEmission()
    {
        foreach (ParticleEmitter slot in particleSystems)
            slot.Emitting = false;
    }

    public void PlayParticles(Vector3 position) => Take(position)?.Play();

    public void PlayParticles(Vector3 position, Transform lookAt) =>
        PlayParticles(position, Quaternion.LookRotation(lookAt.Position - position));

    public void PlayParticles(Vector3 position, Quaternion rotation)
    {
        ParticleEmitter? slot = Take(position);
        slot?.Transform.Rotation = rotation;
        slot?.Play();
    }

    /// <param name="clear">Removes the live particles too, instead of letting them die out.</param>
    public void StopParticles(bool clear)
    {
        foreach (ParticleEmitter slot in particleSystems)
        {
            if (!slot.IsPlaying)
                continue;
            slot.Stop(clear);
            if (clear)
                slot.Owner.Active = false;
        }
    }

    protected override void OnCreate()
    {
        firstParticle.Active = false;
        particleSystems = new ParticleEmitter[Math.Max(particlesBufforCount, 0)];
        for (int i = 0; i < particleSystems.Length; i++)
            particleSystems[i] = (i == 0 ? firstParticle : firstParticle.Clone().Spawn(Transform)).Require<ParticleEmitter>();
    }

    private ParticleEmitter? Take(Vector3 position)
    {
        if (particleSystems.Length == 0)
            return null;
        ParticleEmitter slot = particleSystems[bufferIndex];
        bufferIndex = (bufferIndex + 1) % particleSystems.Length;
        slot.Transform.Position = position;
        slot.Owner.Active = true;
        return slot;
    }
}
