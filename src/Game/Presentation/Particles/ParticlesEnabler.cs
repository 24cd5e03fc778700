namespace Hangtime.Game;

/// <summary>Lets scene events switch every emitter under it.</summary>
public sealed class ParticlesEnabler : Component
{
    public bool disableObjectAtAwake;

    private List<ParticleEmitter>? particles;

    public void Init() => particles ??= Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true);

    public void EnableParticles()
    {
        Init();
        Owner.Active = true;
        particles!.ForEach(emitter => emitter.Play());
    }

    /// <summary>The object stays active, so that the live particles die out.</summary>
    public void DisableParticles()
    {
        Init();
        particles!.ForEach(emitter => emitter.Stop());
    }

    protected override void OnCreate()
    {
        if (disableObjectAtAwake)
            Owner.Active = false;
        else
            Init();
    }
}
