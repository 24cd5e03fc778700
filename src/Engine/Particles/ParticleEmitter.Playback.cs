/*
 * Runs an emitter's life: Play and Stop set its state, Wake registers it with the particle
 * simulation, and Advance steps it each frame. A step first lets RunCycle spawn what is due and
 * then moves all particles, new ones included. Live particles fill the front of the array up to
 * ParticleCount, in no lasting order. Play and Stop can also reach every emitter below this one in
 * the transform tree.
 */
namespace Hangtime.Engine;

public sealed partial class ParticleEmitter
{
    private const float EarthGravity = 9.81f;

    /// <summary>A move longer than this in one frame is a jump to a new place, which leaves no particles on the way.</summary>
    private const float TeleportMetres = 10;

    private Particle[] particles = [];
    /// <summary>
    /// Box around the particle centres, in the same space as their positions.
    /// </summary>
    private Bounds cloud;
    private Vector3 lastPosition;
    private float cycleTime;
    /// <summary>
    /// Fractions of a particle carried between frames: a Rate of 20 at 60 frames a second adds a
    /// third each frame, so one appears about every third frame.
    /// </summary>
    private float owed;
    private bool running;
    private bool burstDue;
    /// <summary>
    /// Whether the simulation already holds this emitter; it keeps Wake from adding it twice.
    /// </summary>
    private bool simulated;

    public int ParticleCount { get; private set; }

    /// <summary>True until it has stopped and its last particle is gone.</summary>
    public bool IsPlaying => running || ParticleCount > 0;

    /// <summary>Starts a cycle, unless it is already looping. Nothing happens while it is switched off.</summary>
    public void Play(bool withChildren = true)
    {
        // A one-shot that is still running starts over, and its existing particles stay. Resetting
        // lastPosition stops movement made while idle from counting as distance to fill.
        if (IsSwitchedOn && !(running && Loop))
        {
            (running, burstDue, cycleTime, owed, lastPosition) = (true, true, 0, 0, Transform.Position);
            Wake();
        }

        // The walk already visits every level, so each emitter is told to leave its own children
        // alone; otherwise deep ones would be started repeatedly.
        if (withChildren)
            ForEachBelow(Transform, static emitter => emitter.Play(withChildren: false));
    }

    /// <summary>Stops emitting. Particles live out their time unless <paramref name="clear"/> removes them.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        running = false;
        if (clear)
            Clear();
        if (withChildren)
            ForEachBelow(Transform, clear ? static emitter => emitter.Stop(false, true) : static emitter => emitter.Stop(false));
    }

    /// <summary>
    /// The array is kept for reuse; entries past the count are dead.
    /// </summary>
    public void Clear() => ParticleCount = 0;

    public void Emit(int count)
    {
        if (!IsSwitchedOn)
            return;
        for (int i = 0; i < count; i++)
            Spawn(Transform.Position, Vector3.Zero);
        // An emitter that is not playing may have left the simulation, and its new particles would
        // then not move or age.
        Wake();
    }

    /// <summary>Runs one frame, and tells whether there is more to do.</summary>
    internal bool Advance()
    {
        float delta = UnscaledTime ? Clock.RealDelta : Clock.Delta;
        // A paused clock skips the step, which also protects RunCycle's division by delta.
        if (IsSwitchedOn && delta > 0)
        {
            if (running)
                RunCycle(delta);
            MoveParticles(delta);
        }

        if (IsSwitchedOn && DestroyWhenDone && !IsPlaying)
        {
            // Returning true keeps it registered, so it checks again next frame until its children
            // are done.
            if (IsAnyPlayingBelow(Transform))
                return true;
            Owner.Destroy();
        }

        return simulated = IsPlaying;
    }

    protected override void OnSwitchedOn()
    {
        base.OnSwitchedOn();
        if (PlayWhenSwitchedOn)
            Play(withChildren: false);
    }

    protected override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        Stop(withChildren: false, clear: true);
    }

    private static void ForEachBelow(Transform parent, Action<ParticleEmitter> action)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            if (parent.Child(i).Owner.Get<ParticleEmitter>() is { } emitter)
                action(emitter);
            ForEachBelow(parent.Child(i), action);
        }
    }

    private static bool IsAnyPlayingBelow(Transform parent)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            if (parent.Child(i).Owner.Get<ParticleEmitter>() is { IsPlaying: true } || IsAnyPlayingBelow(parent.Child(i)))
                return true;
        }

        return false;
    }

    private void Wake()
    {
        if (!simulated)
            World.Current.System<ParticleSimulation>().Add(this);
        simulated = true;
    }

    private void RunCycle(float delta)
    {
        Vector3 position = Transform.Position;
        // After a jump the distance counts as zero, so RatePerMetre adds nothing and no particles
        // are strung along the gap.
        Vector3 moved = Vector3.Distance(position, lastPosition) < TeleportMetres ? position - lastPosition : Vector3.Zero;
        lastPosition = position;
        if (Emitting)
        {
            // A burst that falls due while Emitting is false is passed over, not saved up.
            for (int i = 0; burstDue && i < Burst; i++)
                Spawn(position, Vector3.Zero);

            // Spread along the way it came, or a fast emitter would leave beads.
            owed = MathF.Min(owed + MathF.Max(Rate * delta + RatePerMetre * moved.Length(), 0), MaxParticles);
            // MoveParticles adds the inherited motion later in this same frame, so the start is
            // set back by that share. For a move of 4, InheritVelocity 0.25 and a roll of 0.5, it
            // starts 2.5 behind, gains 1 and ends 1.5 behind, still on the path.
            for (; owed >= 1; owed--)
                Spawn(position - moved * (InheritVelocity + (1 - InheritVelocity) * Roll()), moved / delta * InheritVelocity);
        }

        cycleTime += delta;
        // Read by the next frame's burst loop, so a looping effect bursts again one frame after
        // its cycle ends.
        burstDue = cycleTime >= Duration;
        if (burstDue)
            (cycleTime, running) = (0, Loop);
    }

    private void MoveParticles(float delta)
    {
        // Gravity pulls down in the world, so it is turned into the emitter's axes when positions
        // are kept there.
        Vector3 down = LocalSpace ? Transform.InverseTransformDirection(Vector3.Down) : Vector3.Down;
        Vector3 fall = down * (Gravity * EarthGravity * delta);
        // Exponential decay makes the loss independent of frame rate: two half steps keep the same
        // share as one whole step.
        float kept = MathF.Exp(-Drag * delta);
        // Starts inside out so that the first particle included sets both corners.
        cloud = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int i = ParticleCount - 1; i >= 0; i--)
        {
            ref Particle particle = ref particles[i];
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime)
            {
                // Fills the gap with the last live particle. Going backwards, that one has already
                // been moved this frame: if index 1 of 5 dies, particle 4 takes its place and is
                // not stepped twice.
                particle = particles[--ParticleCount];
                continue;
            }

            particle.Velocity = particle.Velocity * kept + fall;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            cloud = cloud.Including(particle.Position);
        }
    }
}
