namespace Hangtime.Engine;

/// <summary>Moves the emitters that have work to do, so that a pool of idle ones costs nothing.</summary>
internal sealed class ParticleSimulation : WorldSystem
{
    private readonly List<ParticleEmitter> busy = [];

    /// <summary>Apart from <see cref="Chance"/>, so that changing an effect never changes a run.</summary>
    public Random Random { get; } = new(World.Current.Options.Seed);

    public void Add(ParticleEmitter emitter) => busy.Add(emitter);

    protected internal override void AfterLateFrame() => busy.RemoveAll(static emitter => !emitter.Advance());
}
