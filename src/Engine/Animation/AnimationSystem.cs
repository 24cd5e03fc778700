namespace Hangtime.Engine;

/// <summary>Poses animated objects after the frame calls, so that late-frame code sees and may override the result.</summary>
internal sealed class AnimationSystem : WorldSystem
{
    public List<Animator> Animators { get; } = [];

    protected internal override void AfterFrame()
    {
        foreach (Animator animator in Animators)
            animator.Advance(Clock.Delta);
    }
}
