namespace Hangtime.Game;

/// <summary>
/// A prop that stands still, as a kinematic body with triggers, until a marked body runs into it; then it tumbles away
/// with part of the vehicle's motion, may pay hit points, and lets its related props go too.
/// </summary>
public sealed partial class KinematicRigid : Component
{
    /// <summary>How far the share of the vehicle's speed and spin that a freed prop takes varies, as factors.</summary>
    private const float LeastSpeedFactor = 0.875f, MostSpeedFactor = 1.125f;

    private const float LeastSpinFactor = 0.15f, MostSpinFactor = 0.3f;
    private const float LeastPitch = 0.85f, MostPitch = 1.15f;

    /// <summary>Leaves its parent when freed.</summary>
    public bool unparent;

    /// <summary>Every collider below it takes part, not only its own.</summary>
    public bool grabAllColliders;

    /// <summary>Hit points, from the first up to but not including the second; none unless both are above 0.</summary>
    public (int Min, int Max) pointsToAdd;

    public bool addCarVelocity = true;
    public float addCarVelocityMultiplier = 0.625f;
    public bool playSound = true;

    /// <summary>The sound comes after a wait between these many seconds.</summary>
    public Vector2 playSoundDelay;

    public SfxManager.ClipType[] playSoundClips = [SfxManager.ClipType.szlabanCrack];

    /// <summary>What touches it while it waits, other than a marked body, is passed through once it is freed.</summary>
    public bool ignoreGroundCollisions;

    /// <summary>A freed prop knocks loose the props it runs into.</summary>
    public bool addAffectOnKinematicRigidOnCollision;

    /// <summary>Like <see cref="ignoreGroundCollisions"/>, but only for what has a body.</summary>
    public bool ignoreCollisionsWithRigid;

    public List<Collider> ignoredColliders = [];
    public KinematicRigid[] relatedKinematics = [];
    public SceneObject[] relatedGameObjects = [];
    public SceneObject[] disableGameObjects = [];
    public readonly SceneEvent OnTriggerEnterEvent = new();

    private Body? rigid;
    private Collider? coll;
    private List<Collider> collTab = [];
    private bool pointsAdded;

    /// <summary>Let go already, by whatever struck it or by a prop of its stack.</summary>
    private bool freed;

    public Body? Rigid => rigid;

    private bool PaysPoints => pointsToAdd.Min > 0 && pointsToAdd.Max > 0;

    public void EnableRigid(Vector3 position)
    {
        if (!Enabled || rigid is null)
            return;
        if (unparent)
            Transform.SetParent(null);
        if (addAffectOnKinematicRigidOnCollision)
            Owner.GetOrAdd<AffectOnKinematicRigids>();
        AddPoints(position);
        Release();
        if (playSound && playSoundClips.Length > 0)
        {
            SfxManager.Instance?.PlaySound(
                Chance.Pick(playSoundClips), 1, Chance.Range(LeastPitch, MostPitch), Chance.Range(playSoundDelay.X, playSoundDelay.Y));
        }

        OnTriggerEnterEvent.Invoke();
        Enabled = false;
        freed = true;
        FreeRelated(position, sideOn: false);
        foreach (SceneObject shown in relatedGameObjects)
            shown.Alive()?.Active = true;
        foreach (SceneObject hidden in disableGameObjects)
            hidden.Alive()?.Active = false;
    }

    /// <summary>
    /// Frees the related props that still wait. A stack is related all to all, and each prop it frees looks over the
    /// whole stack again, so a heap of hundreds reads its flags hundreds of thousands of times in one frame: one already
    /// freed is passed over on a flag of this class's own, which costs a fraction of asking the component whether it is
    /// enabled.
    /// </summary>
    private void FreeRelated(Vector3 position, bool sideOn)
    {
        foreach (KinematicRigid related in relatedKinematics)
        {
            if (related.freed || !related.Enabled || related.Alive() is not { } waiting)
                continue;
            if (sideOn)
                waiting.EnableRigid2D(position);
            else
                waiting.EnableRigid(position);
        }
    }

    public void AddPoints(Vector3 position)
    {
        if (pointsAdded || !PaysPoints)
            return;
        pointsAdded = true;
        Vector3 at = collTab.Count > 0 ? collTab[0].Bounds.ClosestPoint(position)
            : coll2DTab.Count > 0 ? new Vector3(coll2DTab[0].ClosestPoint(position.XY), 0)
            : position;
        PointsManager.Instance?.ShowHitNotification(at, Chance.Range(pointsToAdd.Min, pointsToAdd.Max));
    }

    protected override void OnStart()
    {
        rigid = Owner.Get<Body>();
        coll = Owner.Get<Collider>() ?? (Transform.ChildCount > 0 ? Transform.Child(0).Owner.Get<Collider>() : null);
        collTab = grabAllColliders ? Owner.GetAllInChildren<Collider>() : coll is null ? [] : [coll];
        rigid?.IsKinematic = true;
        if (collTab.Count > 0)
            HoldStill();
        StartSideOn();
        Enabled = (rigid is not null && collTab.Count > 0) || (rigid2D is not null && coll2DTab.Count > 0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Enabled)
            return;
        if (other.Owner.Get<AffectOnKinematicRigids>() is not null)
        {
            EnableRigid(other.Owner.Transform.Position);
            return;
        }

        if ((!ignoreGroundCollisions && !ignoreCollisionsWithRigid) || ignoredColliders.Contains(other))
            return;
        ignoredColliders.Add(other);
        if (ignoreCollisionsWithRigid && other.Body is null)
            return;
        foreach (Collider own in collTab)
            Physics.IgnoreCollision(own, other);
    }

    private void HoldStill()
    {
        if (PaysPoints)
            Owner.Tag = RearWheelDrive.hitPointAddedTag;
        foreach (Collider collider in collTab)
        {
            if (collider is MeshCollider mesh)
                mesh.Convex = true;
            collider.IsTrigger = true;
            if (PaysPoints)
                collider.Owner.Tag = RearWheelDrive.hitPointAddedTag;
        }
    }

    private void Release()
    {
        rigid!.IsKinematic = false;
        foreach (Collider collider in collTab)
            collider.Alive()?.IsTrigger = false;
        if (!addCarVelocity)
            return;
        rigid.Velocity = RearWheelDrive.Velocity * (Chance.Range(LeastSpeedFactor, MostSpeedFactor) * addCarVelocityMultiplier);
        rigid.AngularVelocity = RearWheelDrive.AngularVelocity * Chance.Range(LeastSpinFactor, MostSpinFactor);
    }
}
