namespace Hangtime.Engine;

/// <summary>What a routine yields. A timed wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    // Sums of sixtieths fall a hair short of round durations.
    private const double Slack = 1e-6;

    private readonly double until;
    private readonly bool real;
    private readonly Routine? other;

    private Wait(RoutinePhase phase, double until = 0, bool real = false, Routine? other = null) =>
        (Phase, this.until, this.real, this.other) = (phase, until, real, other);

    public static Wait Frame => default;

    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);

    public static Wait PhysicsStep => new(RoutinePhase.PhysicsStep);

    internal RoutinePhase Phase { get; }

    internal bool IsOnRoutine => other is not null;

    internal bool IsOver => other is not null ? !other.IsRunning : (real ? Clock.ExactRealTime : Clock.ExactTime) + Slack >= until;

    /// <summary>Scaled seconds from now.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Frame, Clock.ExactTime + seconds);

    /// <summary>Unscaled seconds from now.</summary>
    public static Wait RealSeconds(float seconds) => new(RoutinePhase.Frame, Clock.ExactRealTime + seconds, real: true);

    /// <summary>Until another routine has ended; no time at all if it already has.</summary>
    public static Wait For(Routine routine) => new(RoutinePhase.Frame, other: routine);
}
