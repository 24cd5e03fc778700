/*
 * Turns collisions of its owner's body into sound. Each collision goes through PlayHitSound, which
 * drops vehicles, tells the listeners, and only then applies the limits of gameplay and time. What
 * passes plays a grunt or a thud and, if asked for, shows a hit notification.
 */
namespace Hangtime.Game;

/// <summary>The thuds of a limp body, on its main bone, with a grunt now and then.</summary>
public sealed class RagdollSoundController : Component
{
    private const float MetalHitVolume = 0.7f;
    private const int GruntChancePercent = 16;
    private const float HitPointLift = 1, HitPointSpread = 0.5f;
    private static readonly Vector2 HitPitch = new(0.95f, 1.05f);

    /// <summary>Shortest time between two impact sounds, in seconds.</summary>
    public float maxHitSoundInterval = 0.15f;

    public float allowNextHitSoundTime;
    public Vector2 ughRandomPitch;
    public bool firstHit = true;

    /// <summary>Each contact scores.</summary>
    public bool addHitPoints;

    private RagdollController? myRagdollController;

    /// <summary>Every hit of the bone with anything but a vehicle.</summary>
    public static event Action<Collision>? OnRagollHitEvent;

    public RagdollController? MyRagdollController
    {
        // Looked up on first use and then kept, unless one has been set from outside.
        get => myRagdollController ??= Owner.GetInParents<RagdollController>();
        set => myRagdollController = value;
    }

    public void PlayHitSound(in Collision collision)
    {
        if (collision.Object.Layer == RearWheelDrive.CarLayerValue)
            return;
        // Raised ahead of the limits below, so listeners also hear of hits that stay silent. The
        // event is static: a listener must unsubscribe when it goes, or it will still be called.
        OnRagollHitEvent?.Invoke(collision);
        if (!GameManager.inGameplay || Clock.Time < allowNextHitSoundTime)
            return;
        // With 0.15 s, a hit at 1.0 s sounds, one at 1.1 s is silent and one at 1.2 s sounds
        // again.
        allowNextHitSoundTime = Clock.Time + maxHitSoundInterval;
        SfxManager? sfx = SfxManager.Instance;
        // Plays on top of the usual sound, once per component.
        if (Edition.HasArmouredHero && firstHit)
        {
            firstHit = false;
            sfx?.PlaySound(SfxManager.ClipType.hitmetal, MetalHitVolume);
        }

        // The draw runs from 0 to 99, so 16 of 100 hits grunt on average.
        if (Chance.Range(0, 100) < GruntChancePercent)
            sfx?.PlaySound(SfxManager.ClipType.ragdollHitUgh, 1, Chance.Range(ughRandomPitch.X, ughRandomPitch.Y));
        else
            sfx?.PlaySound(BodyThud(), 1, Chance.Range(HitPitch.X, HitPitch.Y));

        // Lies behind the same time limit as the sounds, so hits in the silent interval show no
        // notification.
        if (addHitPoints)
            PointsManager.Instance?.ShowHitNotification(collision.Point + Vector3.Up * HitPointLift + Chance.InSphere * HitPointSpread, 0);
    }

    protected override void OnStart() => ughRandomPitch = RearWheelDrive.BoostStartSoundPitch;

    protected override void OnCollisionEnter(in Collision collision) => PlayHitSound(collision);

    private static SfxManager.ClipType BodyThud()
    {
        SfxManager.ClipType last = Edition.ScoresRiderHits ? SfxManager.ClipType.ragdollHit7 : SfxManager.ClipType.ragdollHit3;
        // Relies on the hit clips standing in one unbroken row in the enum; the + 1 makes the last
        // one reachable.
        return (SfxManager.ClipType)Chance.Range((int)SfxManager.ClipType.ragdollHit1, (int)last + 1);
    }
}
