namespace Hangtime.Game;

/// <summary>
/// One lane of scenery traffic: a heavy body carried across on its clip, a wave at a time, that falls free when something
/// that knocks props loose hits it. Its <see cref="LanesAnim"/> says when it goes again.
/// </summary>
public sealed class LaneAnim : Component
{
    private const string Clip = "Anim";
    private const float LaneMass = 500, ClipSpeed = 0.66f, WavesPerClip = 12, EndMargin = 0.1f;

    public event Action<LaneAnim>? OnAnimEnd;

    public Body? rigid;
    public Animator? anim;

    /// <summary>Seconds of the clip at speed 1.</summary>
    public float animLength;

    /// <summary>Which wave the lane goes in: later waves wait longer, and begin further into the clip.</summary>
    public int waveID;

    public float firstAnimTime;
    public bool initialized;
    public bool firstPlay = true;

    private bool knockedLoose;

    public void Init()
    {
        if (initialized)
            return;
        initialized = true;
        rigid ??= Owner.Get<Body>();
        anim ??= Owner.Get<Animator>();
        rigid?.Mass = LaneMass;
        if (anim is null || !anim.Has(Clip))
            return;
        animLength = anim[Clip].Length;
        anim[Clip].Speed = ClipSpeed;
        firstAnimTime = animLength * waveID / WavesPerClip;
    }

    public void PlayAnim()
    {
        Init();
        if (anim is null || knockedLoose)
            return;
        anim.Play(anim.AutoPlay ?? Clip);
        if (firstPlay && anim.Has(Clip))
            anim[Clip].Time = firstAnimTime;
        firstPlay = false;

        // The nominal length, as the lanes are paced by it, not by the slowed clip.
        CallAfter(Wait.Seconds(animLength + EndMargin), () => OnAnimEnd?.Invoke(this));
    }

    /// <summary>
    /// Lets the body fall free. Its clip stops for good, or it would carry the wreck on along the lane and back to the
    /// start of the next crossing.
    /// </summary>
    public void EnableRigid()
    {
        knockedLoose = true;
        anim?.Stop();
        rigid?.IsKinematic = false;
    }

    protected override void OnCreate() => Init();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<AffectOnKinematicRigids>() is not null)
            EnableRigid();
    }
}
