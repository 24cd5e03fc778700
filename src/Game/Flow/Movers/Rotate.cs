namespace Hangtime.Game;

/// <summary>
/// A spinning prop. It can speed up while the finger is held, pays hit points once, and when the vehicle or a rider
/// hits it, it stops, and may drop or come loose, along with the props it drags down with it.
/// </summary>
public sealed class Rotate : Component
{
    /// <summary>Below this a delay counts as none.</summary>
    private const float NoDelay = 0.001f;

    /// <summary>Degrees per second about the object's own axes.</summary>
    public Vector3 rotateSpeed;

    public bool random;
    public bool disableIfLowQuality;

    /// <summary>Seconds of scaled time before a hit stops it; -1 stops it at once.</summary>
    public float disableDelay = -1;

    public bool disableOnCollision;
    public bool disableRigidKinematicOnCollision;
    public bool unparentOnCollision;
    public Rotate[] disableWithCollision = [];

    /// <summary>The range of hit points it pays, the high end excluded; both above 0 switch the award on.</summary>
    public (int Low, int High) pointsToAdd;

    public bool enableOnInput;
    public Vector3 rotateSpeedOnInputDown;
    public Vector3 rotateSpeedOnInputUp;
    public bool useScaledTime;
    public Body? rigid;
    public bool pointsAdded;

    private Routine? pendingStop;

    private bool PaysPoints => pointsToAdd.Low > 0 && pointsToAdd.High > 0;

    public void UpdateScriptEnabled(bool highQualityEnabled) => Enabled = highQualityEnabled;

    /// <summary>Pays the award where the hit was, once per scene load, in a run or not.</summary>
    public void AddPoints(Vector3 position)
    {
        if (pointsAdded || !PaysPoints)
            return;
        pointsAdded = true;
        PointsManager.Instance?.ShowHitNotification(position, Chance.Range(pointsToAdd.Low, pointsToAdd.High));
    }

    public void DoCollision()
    {
        pendingStop?.Stop();
        pendingStop = null;
        disableOnCollision = false;
        if (disableDelay > NoDelay)
            pendingStop = CallAfter(Wait.Seconds(disableDelay), DisableScript);
        else
            DisableScript();
        if (disableRigidKinematicOnCollision && rigid is not null)
            (rigid.UseGravity, rigid.IsKinematic) = (true, false);
        if (unparentOnCollision)
            Transform.SetParent(null, keepWorldPose: true);
        foreach (Rotate other in disableWithCollision)
            other.DoCollision();
    }

    public void DisableScript() => Enabled = false;

    protected override void OnCreate()
    {
        if (disableRigidKinematicOnCollision)
            rigid ??= Owner.Get<Body>();
        if (!PaysPoints)
            return;
        Owner.Tag = RearWheelDrive.hitPointAddedTag;
        foreach (Collider collider in Owner.GetAllInChildren<Collider>())
            collider.Owner.Tag = RearWheelDrive.hitPointAddedTag;
    }

    protected override void OnStart()
    {
        if (random)
            rotateSpeed *= Chance.Range(-1f, 1f);
        if (disableIfLowQuality)
        {
            QualityManager.QualityChangeEvent += UpdateScriptEnabled;
            Enabled = QualityManager.HqEnabledStatic;
        }
        rotateSpeedOnInputUp = rotateSpeed;
    }

    protected override void OnDestroy() => QualityManager.QualityChangeEvent -= UpdateScriptEnabled;

    protected override void OnFrame()
    {
        if (enableOnInput)
        {
            Vector3 target = Input.PointerHeld ? rotateSpeedOnInputDown : rotateSpeedOnInputUp;
            rotateSpeed = Vector3.Lerp(rotateSpeed, target, Maths.Clamp01(Clock.Delta));
        }
        Transform.Rotate(rotateSpeed * (useScaledTime ? Clock.Delta : Clock.RealDelta));
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        // A touch that pressed nowhere in particular is placed on the prop itself.
        AddPoints(float.IsFinite(collision.Point.X) && collision.Point != Vector3.Zero ? collision.Point : collision.OwnCollider.Transform.Position);
        if (disableOnCollision && IsVehicleOrRider(collision.Collider))
            DoCollision();
    }

    private static bool IsVehicleOrRider(Collider collider) =>
        collider.Owner.GetInParents<RearWheelDrive>() is not null
        || collider.Owner.GetInParents<RagdollController>() is not null
        || collider.Owner.GetInParents<RagdollSoundController>() is not null;
}
