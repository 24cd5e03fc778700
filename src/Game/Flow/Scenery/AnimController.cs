namespace Hangtime.Game;

/// <summary>
/// Plays one of its object's clips: at the start, queued after another, or once when the vehicle or its rider comes
/// into its trigger. It can also set the clip's speed and where in the clip it begins.
/// </summary>
public sealed class AnimController : Component
{
    public string animName = "Anim";
    public string queuedAnimName = "";
    public bool playOnStart;
    public bool playQueuedAnim;
    public bool setSpeed;
    public float animSpeed;
    public Animator? anim;
    public bool playOnTrigger;

    /// <summary>Shows the clip's first pose at once, where it would otherwise stand in its modelled pose until played.</summary>
    public bool fixFirstFrameBug;

    public bool setOffset;

    /// <summary>Seconds into the clip.</summary>
    public float animOffset;

    public bool setOffsetNormalized;

    /// <summary>The share of the clip to begin at, drawn in this range.</summary>
    public Vector2 animOffsetNormalized;

    public void PlayAnim()
    {
        playOnTrigger = false;
        anim?.Play(animName);
    }

    protected override void OnStart()
    {
        anim = Owner.Get<Animator>();
        if (anim is null)
            return;
        if (anim.Has(animName))
        {
            ClipState clip = anim[animName];
            if (setSpeed)
                clip.Speed = animSpeed;
            if (setOffset)
                clip.Time = animOffset;
            if (setOffsetNormalized)
                clip.NormalizedTime = Chance.Range(animOffsetNormalized.X, animOffsetNormalized.Y);
        }

        if (fixFirstFrameBug)
            StartRoutine(ShowFirstPose(anim));
        if (playOnStart)
            anim.Play(animName);
        if (playQueuedAnim)
            anim.PlayQueued(queuedAnimName);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!playOnTrigger || anim is null || anim.IsPlaying())
            return;

        // A vehicle that has thrown its rider out no longer counts; the rider flying on does.
        bool sets = other.Vehicle is { } vehicle
            ? vehicle.ragdollController is not { ragdollEnabled: true }
            : other.Owner.GetInParents<RagdollController>() is not null || other.Owner.GetInParents<RagdollSoundController>() is not null;
        if (sets)
            PlayAnim();
    }

    private IEnumerator<Wait> ShowFirstPose(Animator animator)
    {
        animator.Play(animName);
        yield return Wait.EndOfFrame;
        animator.Stop();
    }
}
