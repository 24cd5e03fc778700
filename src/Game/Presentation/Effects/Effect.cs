namespace Hangtime.Game.Effects;

/// <summary>A prepared effect of several emitters that play together, taken from its pool while they play.</summary>
public sealed class Effect : Component
{
    public EffectTypeEnum effectType;

    public ParticleEmitter[] particles = [];

    /// <summary>Added to where the effect is shown.</summary>
    public Vector3 positionOffset;

    public EffectTypeEnum EffectType => effectType;

    public bool IsUsed { get; set; }

    public void Show(Vector3 position)
    {
        if (IsUsed)
            return;
        IsUsed = true;
        Transform.Position = position + positionOffset;
        foreach (ParticleEmitter system in particles)
            system.Play(withChildren: true);
    }

    /// <summary>Frees the effect in the first frame in which none of its emitters plays.</summary>
    public void UpdateEffect()
    {
        if (IsUsed && !particles.Any(system => system.IsPlaying))
            IsUsed = false;
    }

    public void SetParticles(ParticleEmitter[] systems)
    {
        if (systems.Length > 0)
            particles = systems;
    }

    /// <summary>Stops the emitters of an effect that is not playing, and with <paramref name="clear"/> wipes them.</summary>
    public void Reset(bool clear)
    {
        if (IsUsed)
            return;
        foreach (ParticleEmitter system in particles)
            system.Stop(withChildren: true, clear);
    }
}
