namespace Hangtime.Engine;

/// <summary>Everything from outside that a launch depends on, apart from input.</summary>
public sealed record WorldOptions(string DataFolder)
{
    public int Seed { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public string Locale { get; init; } = "en-US";

    /// <summary>The edition's name. The data folder remembers it, and refuses another; any edition may use it when null.</summary>
    public string? Edition { get; init; }

    /// <summary>
    /// Compiles the engine's code and rehearses a crash at launch, so that a player's first crash pays for neither. A
    /// launch that only checks the rules, as a test does, has no frame times to keep and leaves it off.
    /// </summary>
    public bool WarmUp { get; init; }

    /// <summary>
    /// Steps a busy world's physics on the physics library's worker threads. Those threads are one set for the whole
    /// process, so only a launch that has the process to itself, as the game does, may use them; the solver is
    /// deterministic, so a run comes out the same either way.
    /// </summary>
    public bool ParallelPhysics { get; init; }
}
