namespace Hangtime.Game;

/// <summary>An animal that grazes through its idle clips until a marked body runs into it, and then tumbles.</summary>
public sealed class Sheep : Component
{
    /// <summary>Animals in a flock start out of step, up to this many game seconds apart.</summary>
    private const float MostStartDelay = 1.1f;

    public Animator? anim;
    public string[] animationsNames = [];

    private Body? rigid;
    private Collider? coll;

    protected override void OnStart() => StartRoutine(Graze());

    protected override void OnFrame()
    {
        if (anim is not null && !anim.IsPlaying() && animationsNames.Length > 0)
            anim.Play(Chance.Pick(animationsNames));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Enabled || other.Owner.Get<AffectOnKinematicRigids>() is null)
            return;
        Enabled = false;
        anim?.Stop();
        rigid?.IsKinematic = false;
        coll?.IsTrigger = false;
    }

    private IEnumerator<Wait> Graze()
    {
        anim ??= Owner.GetInChildren<Animator>();
        rigid = Owner.Get<Body>();
        coll = Owner.Get<Collider>();
        rigid?.IsKinematic = true;
        coll?.IsTrigger = true;
        yield return Wait.Seconds(Chance.Range(0, MostStartDelay));
        if (anim?.AutoPlay is { } idle && Enabled)
            anim.Play(idle);
    }
}
