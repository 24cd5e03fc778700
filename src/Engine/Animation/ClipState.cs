namespace Hangtime.Engine;

/// <summary>One clip as one animator plays it.</summary>
public sealed class ClipState
{
    private float targetWeight;
    private float fadeRate;

    internal ClipState(AnimationClip clip, (AnimationTrack, PoseBlend)[] bindings) => (Clip, Bindings) = (clip, bindings);

    public AnimationClip Clip { get; }

    public float Length => Clip.Length;

    /// <summary>Negative plays backwards.</summary>
    public float Speed { get; set => field = float.IsFinite(value) ? value : field; } = 1;

    /// <summary>Seconds into the clip. It goes back to 0 when the clip stops.</summary>
    public float Time { get; set; }

    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 0;
        set => Time = value * Length;
    }

    /// <summary>Also true while it fades out.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Its share in the pose, 0..1.</summary>
    public float Weight { get; private set; }

    internal (AnimationTrack Track, PoseBlend Pose)[] Bindings { get; }

    /// <summary>Scaled seconds until it ends by itself.</summary>
    internal float SecondsLeft => Clip.Loop || Speed == 0 ? float.PositiveInfinity : (Speed > 0 ? Length - Time : -Time) / Speed;

    internal void FadeTo(float weight, float seconds)
    {
        IsPlaying |= weight > 0;
        targetWeight = weight;
        if (seconds > 0)
            fadeRate = 1 / seconds;
        else if (weight > 0)
            Weight = weight;
        else if (IsPlaying)
            Stop();
    }

    internal void Stop() => (IsPlaying, Time, Weight, targetWeight) = (false, 0, 0, 0);

    /// <summary>Moves on and adds itself to the pose. A clip that ends leaves its last pose standing.</summary>
    internal void Advance(float delta)
    {
        Time += Speed * delta;
        Time = Clip.Loop && Length > 0 ? Maths.Repeat(Time, Length) : Maths.Clamp(Time, 0, Length);
        Weight = Maths.MoveTowards(Weight, targetWeight, fadeRate * delta);
        foreach ((AnimationTrack track, PoseBlend pose) in Bindings)
            pose.Add(track, Time, Weight);
        if (SecondsLeft <= 0 || (Weight == 0 && targetWeight == 0))
            Stop();
    }
}
