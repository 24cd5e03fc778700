namespace Hangtime.Game;

/// <summary>The particles below it flow only from a touch until the finger lifts.</summary>
public sealed class ParticlesOnInput : Component
{
    private List<ParticleEmitter> emitters = [];

    protected override void OnCreate()
    {
        emitters = Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        SetEmitting(false);
    }

    protected override void OnFrame()
    {
        if (Input.PointerReleased)
            SetEmitting(false);
        else if (Input.PointerPressed)
            SetEmitting(true);
    }

    private void SetEmitting(bool on)
    {
        foreach (ParticleEmitter emitter in emitters)
            emitter.Emitting = on;
    }
}
