namespace Hangtime.Engine;

/// <summary>The local pose of one object through a clip. What a track leaves out stays as it is.</summary>
/// <param name="Target">The name of an object at any depth below the animator, or empty for the animator's own.</param>
public sealed record AnimationTrack(string Target)
{
    public VectorCurve? Position { get; init; }

    /// <summary>In degrees.</summary>
    public VectorCurve? Euler { get; init; }

    public VectorCurve? Scale { get; init; }
}
