namespace Hangtime.Game;

/// <summary>
/// Scenery that plays its clips one after another on a body held in place, until something that knocks props loose
/// hits it: then the clip stops and the body falls free, carried along by the blow.
/// </summary>
public sealed class AnimationPlayer : Component
{
    /// <summary>The share of the hitter's velocity that the body takes; 0 or less gives it none.</summary>
    public float velocityMultiplier = -1;

    public float animSpeed = 1;
    public bool doLoop;

    /// <summary>The share of the default clip to begin at, drawn in this range; a range ending at 0 begins at the start.</summary>
    public Vector2 cursorNormalizedTimeAtStart;

    /// <summary>Seconds before the first clip, drawn in this range.</summary>
    public Vector2 delatAtStart = new(0, 1.5f);

    public List<string> animationsNames = [];
    public string defaultAnimName = "Anim";
    public bool isReady;
    public Animator? anim;
    public Body? rigid;
    public Collider? coll;

    public void PlayRandomAnim() =>
        anim?.Play(animationsNames.Count == 0 ? defaultAnimName : animationsNames[Chance.Range(0, animationsNames.Count)]);

    protected override void OnStart() => StartRoutine(GetReady());

    protected override void OnFrame()
    {
        if (anim is { } animator && !animator.IsPlaying())
            PlayRandomAnim();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isReady || other.Owner.Get<AffectOnKinematicRigids>() is null)
            return;
        Enabled = false;
        anim?.Stop();
        rigid?.IsKinematic = false;
        coll?.IsTrigger = false;
        if (velocityMultiplier > 0 && rigid is not null && other.Owner.GetInParents<Body>() is { } hitter)
            rigid.Velocity = hitter.Velocity * velocityMultiplier;
    }

    private IEnumerator<Wait> GetReady()
    {
        Enabled = false;
        anim = Owner.GetInParents<Animator>();
        rigid = Owner.Get<Body>();
        coll = Owner.Get<Collider>();
        if (anim is not null && anim.Has(defaultAnimName))
        {
            ClipState clip = anim[defaultAnimName];
            if (cursorNormalizedTimeAtStart.Y != 0)
                clip.NormalizedTime = Chance.Range(cursorNormalizedTimeAtStart.X, cursorNormalizedTimeAtStart.Y);
            clip.Speed = animSpeed;
        }

        isReady = true;
        rigid?.IsKinematic = true;
        coll?.IsTrigger = true;
        yield return Wait.Seconds(Chance.Range(delatAtStart.X, delatAtStart.Y));
        if (anim is { } animator && !animator.IsPlaying())
            PlayRandomAnim();
        if (doLoop && animationsNames.Count > 0)
            Enabled = true;
    }
}
