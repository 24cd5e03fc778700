/*
 * Swaps an intact object for its loose shards the first time a vehicle or a prop striker enters
 * its trigger. Creation collects a body and a collider per child of the shard parent into two
 * arrays that share an index, or the obstacle's own pair when there are no children.
 * OnTriggerEnter picks the striking body and hands it to HitTarget, which frees the pieces, sets
 * off the blast and runs again on the related obstacles. The isTriggered flag guards that path, so
 * an obstacle bursts once.
 */
namespace Hangtime.Game;

/// <summary>
/// Scenery that bursts into shards when the vehicle reaches it: it scores, sounds, pushes away what stands near and
/// breaks the obstacles related to it.
/// </summary>
public sealed class LevelShatterObstacle : Component
{
    public readonly SceneEvent OnTriggered = new();

    public List<SfxManager.ClipType> clipsOnTrigger = [];
    public Vector2 clipsPitchRandom = new(0.9f, 1.1f);
    /// <summary>
    /// Volume range, from X to Y, drawn afresh when the break is announced.
    /// </summary>
    public Vector2 clipsSoundRandom = new(0.4f, 0.6f);

    public bool addPointsOnHit = true;

    /// <summary>The unbroken look, hidden on the break.</summary>
    public SceneObject? wholeObject;

    /// <summary>The parent of the shards: the obstacle itself unless set.</summary>
    public SceneObject? shatterParent;

    public float explosionForce = Strikers.BlastForce;
    public float explosionRadius = Strikers.BlastRadius;

    /// <summary>Broken together with this one, without points or sound of their own.</summary>
    public LevelShatterObstacle[] relatedShatterObjects = [];

    public bool isTriggered;
    public int shatterCount;
    public bool disableMainCollider = true;
    public Body?[] shatterRigids = [];
    public Collider?[] shatterMeshs = [];

    private Collider? collider;

    protected override void OnCreate()
    {
        shatterParent ??= Owner;
        collider = Owner.Get<Collider>();
        Transform shards = shatterParent.Transform;
        shatterCount = shards.ChildCount;
        // Overwrites any value set in the scene. The main collider may go only when shards take
        // over from it; without them it is the single piece's own collider and has to stay on.
        disableMainCollider = shatterCount > 0;
        if (disableMainCollider)
        {
            shatterRigids = new Body?[shatterCount];
            shatterMeshs = new Collider?[shatterCount];
            for (int i = 0; i < shatterCount; i++)
            {
                // A child with no body leaves null at its index in both arrays, and HitTarget
                // skips it. The collider is read from the object that holds the body, which may
                // lie deeper than the child.
                shatterRigids[i] = shards.Child(i).Owner.GetInChildren<Body>(includeInactive: true);
                shatterMeshs[i] = shatterRigids[i]?.Owner.Get<Collider>();
            }
        }
        else
        {
            // Without shards the obstacle is its own single piece.
            shatterCount = 1;
            shatterRigids = [Owner.Get<Body>()];
            shatterMeshs = [collider];
        }

        wholeObject?.Active = true;
        // Shards under a separate parent stay hidden as long as a whole object stands in for them;
        // with no whole object they are what the player sees from the start.
        if (shatterParent != Owner)
            shatterParent.Active = wholeObject is null;
        isTriggered = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTriggered)
            return;
        RearWheelDrive? vehicle = other.Vehicle;
        if (vehicle is not null)
            HitTarget(vehicle.rigid, vehicle, itsRelatedObject: false);
        else if (other.PropStriker is { } striker)
            HitTarget(striker, null, itsRelatedObject: false);
    }

    public void HitTarget(Body? hitRigid, RearWheelDrive? rwd, bool itsRelatedObject)
    {
        if (isTriggered)
            return;
        // Set before the related obstacles are called, so two that list each other do not recurse
        // endlessly: the second call back returns at once.
        isTriggered = true;
        if (hitRigid is null)
            return;
        if (disableMainCollider)
            collider?.Enabled = false;
        if (!itsRelatedObject)
            Announce(hitRigid.Position);
        if (wholeObject is not null)
        {
            wholeObject.Active = false;
            shatterParent?.Active = true;
        }

        for (int i = 0; i < shatterCount; i++)
        {
            // Pieces are freed before the blast below, because a kinematic body does not respond
            // to forces.
            shatterRigids[i].Alive()?.IsKinematic = false;
            shatterMeshs[i].Alive()?.IsTrigger = false;
        }

        Strikers.Blast(hitRigid, explosionRadius, explosionForce);
        // Breaks spread down the chain: if A lists B and B lists C, a hit on A breaks all three,
        // yet only A is announced. OnTriggered then fires for C, B and A in that order.
        foreach (LevelShatterObstacle related in relatedShatterObjects)
            related.Alive()?.HitTarget(hitRigid, rwd, itsRelatedObject: true);
        OnTriggered.Invoke();
    }

    private void Announce(Vector3 at)
    {
        if (addPointsOnHit)
            PointsManager.Instance?.ShowHitNotification(at);
        if (clipsOnTrigger.Count > 0)
        {
            float volume = Chance.Range(clipsSoundRandom.X, clipsSoundRandom.Y);
            SfxManager.Instance?.PlaySound(Chance.Pick(clipsOnTrigger), volume, Chance.Range(clipsPitchRandom.X, clipsPitchRandom.Y), 0, false);
        }
    }
}
