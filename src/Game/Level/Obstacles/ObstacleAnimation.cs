namespace Hangtime.Game;

/// <summary>Scenery that plays its animation once, at the start or when something comes into it.</summary>
public sealed class ObstacleAnimation : Component
{
    public enum PlayOn
    {
        triggerEnter = 0,
        awake = 1,
    }

    public PlayOn playOn;
    public string animName = "Anim";

    /// <summary>The clip's speed, in lengths per second.</summary>
    public float animSpeed = 1;

    public bool allowPlay = true;

    private Animator? anim;

    protected override void OnStart()
    {
        anim = Owner.Get<Animator>();
        if (anim?.Has(animName) == true && anim[animName] is { Length: > 0 } clip)
            clip.Speed = animSpeed * clip.Length;
        if (playOn == PlayOn.awake)
            PlayAnim();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (playOn != PlayOn.triggerEnter)
            return;
        Owner.Get<Collider>()?.Enabled = false;
        PlayAnim();
    }

    public void PlayAnim()
    {
        if (!allowPlay)
            return;
        allowPlay = false;
        if (anim is not null && (anim.AutoPlay ?? anim.Clips.FirstOrDefault()?.Name) is { } clip)
            anim.Play(clip);
    }
}
