namespace Hangtime.Engine;

/// <summary>A named movement of the objects below an <see cref="Animator"/>.</summary>
/// <param name="Name">What it is played by.</param>
/// <param name="Length">Seconds at speed 1.</param>
/// <param name="Tracks">One for each object that moves.</param>
public sealed record AnimationClip(string Name, float Length, params AnimationTrack[] Tracks) : IAsset
{
    public bool Loop { get; init; }
}
