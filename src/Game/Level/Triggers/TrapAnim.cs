namespace Hangtime.Game;

/// <summary>A trap that springs as the vehicle comes in.</summary>
public sealed class TrapAnim : Component
{
    private Animator? anim;

    protected override void OnCreate() => anim = Owner.Get<Animator>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Vehicle is not null && anim is not null && (anim.AutoPlay ?? anim.Clips.FirstOrDefault()?.Name) is { } clip)
            anim.Play(clip);
    }
}
