namespace Hangtime.Game;

/// <summary>The caterpillar of a bonus level: the segment touched last sets the multiplier, and its head ends the run.</summary>
public sealed class BonusCaterpillarController : Component
{
    /// <summary>The clip that the caterpillar crawls by.</summary>
    public const string CrawlClip = "Anim";

    /// <summary>The bonus multiplier of the run; 0 until a segment is touched.</summary>
    public static int multiplier;

    public Animator? anim;
    public ClipState? animState;
    public Collider? coll;

    /// <summary>The crawl's speed; it also takes this many seconds to stop.</summary>
    public float speedAnimation = 1;

    public static void SetMultiplier(int m) => multiplier = m;

    protected override void OnStart()
    {
        multiplier = 0;
        anim ??= Owner.GetInChildren<Animator>();
        coll ??= Owner.Get<Collider>();
        if (anim is not null && anim.Has(CrawlClip))
        {
            animState = anim[CrawlClip];
            animState.Speed = speedAnimation;
            anim.Play(CrawlClip);
        }

        Enabled = false;
    }

    protected override void OnDestroy() => multiplier = 0;

    protected override void OnTriggerEnter(Collider other)
    {
        if ((other.Vehicle ?? other.Rider?.rearWheelDrive) is not { } vehicle)
            return;
        vehicle.DoEndGame(false);
        coll?.Enabled = false;
        Enabled = true;
    }

    protected override void OnFrame()
    {
        if (animState is not null)
            animState.Speed = Maths.MoveTowards(animState.Speed, 0, Clock.Delta);
    }
}
