namespace Hangtime.Engine;

/// <summary>
/// Game time. A frame is always 1/60 s of "real" time however fast the machine runs it, because several rules act once
/// per frame.
/// </summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>Seconds of scaled time in one physics step.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>Unscaled seconds in one frame.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    private const float MaxScale = 100;

    private static TimeProvider calendar = TimeProvider.System;
    private static double sceneLoadedAt;
    private static double unsimulated;
    private static float frameDelta;

    /// <summary>Takes effect in the next frame. At 0 physics and scaled waits stop, and nothing else.</summary>
    public static float Scale
    {
        get;
        set => field = float.IsNaN(value) ? field : Math.Clamp(value, 0, MaxScale);
    }

    public static int Frame { get; private set; }

    /// <summary>Scaled seconds in this frame, or in this step during a physics step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    /// <summary>Scaled seconds since launch.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>Unscaled seconds since launch.</summary>
    public static float RealTime => (float)ExactRealTime;

    /// <summary>Scaled seconds since a scene last replaced all others.</summary>
    public static float TimeSinceSceneLoad => (float)(ExactTime - sceneLoadedAt);

    public static DateTime UtcNow => calendar.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => calendar.GetLocalNow().DateTime;

    public static bool InPhysicsStep { get; internal set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0..1.</summary>
    public static float StepFraction => (float)(unsimulated / PhysicsStep);

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime => (double)Frame / FramesPerSecond;

    internal static void Reset(TimeProvider newCalendar)
    {
        calendar = newCalendar;
        (Scale, Frame, ExactTime, sceneLoadedAt, unsimulated, frameDelta) = (1, 0, 0, 0, 0, RealDelta);
    }

    internal static void Advance(bool scaled)
    {
        Frame++;
        frameDelta = scaled ? RealDelta * Scale : 0;
        ExactTime += frameDelta;
        unsimulated += frameDelta;
    }

    internal static bool TakePhysicsStep()
    {
        if (unsimulated < PhysicsStep)
            return false;
        unsimulated -= PhysicsStep;
        return true;
    }

    internal static void MarkSceneLoad() => sceneLoadedAt = ExactTime;
}
