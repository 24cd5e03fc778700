/*
 * Raises a body's angular drag for a time after a hit, then puts it back. OnCreate finds the body
 * on this object or above it and listens to its RigidEventSender, so hits arrive only while that
 * sender may relay them. The end time and the running flag are static: the first hit starts
 * RigidSlowCoroutine, and hits during it only push the end time on.
 */
namespace Hangtime.Game;

/// <summary>Stiffens a body's spin for a while after one of its colliders hits something, so a tumble settles.</summary>
public sealed class SlowRigidbodyRotate : Component
{
    public const string SlowingCoroutineName = "RigidSlowCoroutine";

    private const float SlowSeconds = 1.5f;
    private const float DragFactor = 10;

    /// <summary>Shared by every instance: a hit to any of them lengthens the one slowing that runs.</summary>
    public static float TimeToEndSlowingRotate;

    public static bool IsRigidSlowed;

    public bool isRigid;

    private Body? rigid;
    private Collider? collider;
    private float defaultAngularDrag;
    private RigidEventSender? rigidEvents;
    private Routine? slowing;

    public void OnCollisionEnterEvent(Collider hit)
    {
        // The sender reports both colliders of a contact anywhere on the body, so hits that do not
        // involve this one are dropped.
        if (hit != collider)
            return;
        TimeToEndSlowingRotate = Clock.Time + SlowSeconds;
        if (!IsRigidSlowed)
            slowing = StartRoutine(RigidSlowCoroutine());
    }

    protected override void OnCreate()
    {
        rigid = Owner.GetInParents<Body>();
        if (rigid is null)
        {
            Destroy();
            return;
        }

        IsRigidSlowed = false;
        collider = Owner.Get<Collider>();
        defaultAngularDrag = rigid.AngularDrag;
        rigidEvents = rigid.Owner.GetOrAdd<RigidEventSender>();
        rigidEvents.OnCollisionEnterEvent += OnCollisionEnterEvent;
    }

    protected override void OnSwitchedOff()
    {
        // A stopped routine never reaches its last lines, so the flag and the drag are put back
        // here.
        slowing?.Stop();
        IsRigidSlowed = false;
        rigid.Alive()?.AngularDrag = defaultAngularDrag;
    }

    protected override void OnDestroy() => rigidEvents.Alive()?.OnCollisionEnterEvent -= OnCollisionEnterEvent;

    private IEnumerator<Wait> RigidSlowCoroutine()
    {
        IsRigidSlowed = true;
        rigid!.AngularDrag = DragFactor * defaultAngularDrag;
        while (Clock.Time <= TimeToEndSlowingRotate)
            yield return Wait.Frame;
        rigid.AngularDrag = defaultAngularDrag;
        IsRigidSlowed = false;
    }
}
