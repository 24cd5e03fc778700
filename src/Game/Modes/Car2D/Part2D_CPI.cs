/*
 * While a piece is attached, its component is enabled; EnableRigid frees it and disables the
 * component, which is what IsDetached reads. OnTriggerEnter2D counts hits down to that call, and
 * the car can make it directly. Freeing a piece frees those in partConnected at once and, after a
 * delay, switches on the colliders of those in partToEnabled, which can't be hit until then. SetUp
 * is guarded because another piece may call it first.
 */
namespace Hangtime.Game;

/// <summary>
/// A piece of a 2D car that rides along as a kinematic trigger, counts what hits it, and comes loose after a drawn
/// number of hits, or when the car throws it off; loose, it flies on with the car's motion and can take others along.
/// </summary>
public sealed class Part2D_CPI : Component
{
    public const string carLayerName = "car2D";
    public const string carPartLayerName = "carPart2D";

    private const float HitInterval = 1;
    private const float DependentDelay = 1.5f;

    private static int carLayer = -1;
    private static int carPartLayer = -1;
    /// <summary>
    /// Shared by all pieces: the first hit that counts on any of them frees that piece at once,
    /// whatever number it drew.
    /// </summary>
    private static bool itsFirstCollision = true;

    /// <summary>Both ends included.</summary>
    public (int X, int Y) detachMinMaxRandom = (2, 5);

    public List<Part2D_CPI> partConnected = [];
    public List<Part2D_CPI> partToEnabled = [];

    private IPartCarrier2D? myCarController;
    private Collider2D? polyColl2D;
    private Body2D? rigid2D;
    /// <summary>
    /// Set once the collider's switch-on is scheduled, so a second piece coming loose doesn't
    /// schedule it again.
    /// </summary>
    private bool waitingForEnable;
    private int detachCount = 5;
    private float nextDetachTime;
    private bool awaked;

    public Vector2 CarVelocity => myCarController?.Rigid?.Velocity ?? Vector2.Zero;

    public float CarAngularVelocity => myCarController?.Rigid?.AngularVelocity ?? 0;

    public bool CarAfterJumpDelay => myCarController?.PartsMayDetach ?? false;

    public Vector2 Position => Transform.Position.XY;

    public Vector2 Velocity
    {
        set
        {
            // A piece still riding along is kinematic and ignores this.
            if (rigid2D is { IsKinematic: false } body)
                body.Velocity = value;
        }
    }

    public bool CanDetach => Enabled && polyColl2D is { Enabled: true, IsTrigger: true };

    public bool IsDetached => !Enabled;

    public void AddForce(Vector2 force, ForceMode2D mode)
    {
        if (Enabled && rigid2D is { IsKinematic: false } body)
            body.AddForce(force, mode);
    }

    public void SetUp()
    {
        if (awaked)
            return;
        awaked = true;
        itsFirstCollision = true;
        if (carLayer < 0)
            (carLayer, carPartLayer) = (Layers.Named(carLayerName), Layers.Named(carPartLayerName));
        // The upper bound of Range is excluded, hence the + 1: (2, 5) draws 2, 3, 4 or 5.
        detachCount = Chance.Range(detachMinMaxRandom.X, detachMinMaxRandom.Y + 1);
        polyColl2D = Owner.Get<Collider2D>();
        rigid2D = Owner.Get<Body2D>();
        myCarController = (IPartCarrier2D?)Owner.GetInParents<CarController>() ?? Owner.GetInParents<CarSlingshotController>();
    }

    public void DisableCollider() => polyColl2D?.Enabled = false;

    public void EnableRigid(bool addForce, bool inverseForceX)
    {
        SetUp();
        if (!Enabled)
            return;
        // The car was stored in SetUp, so its velocity can still be read below after the piece has
        // left the hierarchy.
        Transform.SetParent(null);
        polyColl2D?.IsTrigger = false;
        rigid2D?.IsKinematic = false;
        Vector2 velocity;
        float spin;
        if (addForce)
        {
            velocity = CarController.Rotated(CarVelocity, Chance.Range(5f, 25f)) * Chance.Range(0.8f, 1.2f);
            spin = CarAngularVelocity * Chance.Range(1f, 1.5f);
        }
        else
        {
            velocity = CarVelocity * Chance.Range(0.8f, 1f);
            spin = CarAngularVelocity * Chance.Range(0.8f, 1f);
        }

        // Throws the piece back at half the sideways speed with triple spin: X = 20 and spin 30
        // become -10 and 90, while Y stays.
        if (inverseForceX)
            (velocity.X, spin) = (velocity.X * -0.5f, spin * 3);
        rigid2D?.Velocity = velocity;
        rigid2D?.AngularVelocity = spin;
        // Done before the loops, so pieces that list each other don't call back and forth forever.
        Enabled = false;
        foreach (Part2D_CPI part in partConnected)
        {
            if (part.polyColl2D is { IsTrigger: true })
                part.EnableRigid(addForce, inverseForceX);
        }

        foreach (Part2D_CPI part in partToEnabled)
        {
            if (!part.waitingForEnable)
                part.EnableCollider(DependentDelay);
        }
    }

    public void EnableCollider(float delay)
    {
        if (!Enabled)
            return;
        waitingForEnable = true;
        CallAfter(Wait.RealSeconds(delay), () => polyColl2D?.Enabled = true);
    }

    protected override void OnCreate() => SetUp();

    protected override void OnStart()
    {
        foreach (Part2D_CPI part in partToEnabled)
        {
            // DisableCollider does nothing until SetUp has found the collider.
            part.SetUp();
            part.DisableCollider();
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Enabled || other.IsTrigger || !CarAfterJumpDelay || other.Owner.Layer == carLayer || other.Owner.Layer == carPartLayer
            || other.Owner.Tag == "DontDestroyCar" || Clock.Time < nextDetachTime)
            return;
        // The count goes from 0 to -1 below, which frees the piece. Later pieces use their draw:
        // with 3, the third counted hit does it.
        if (itsFirstCollision)
            (itsFirstCollision, detachCount) = (false, 0);
        // A hit at 10.0 makes one at 10.6 ignored, while one at 11.0 counts.
        nextDetachTime = Clock.Time + HitInterval;
        if (--detachCount <= 0)
            EnableRigid(addForce: false, inverseForceX: false);
    }
}
