namespace Hangtime.Game;

/// <summary>
/// The end of a level: a breakable object that the first body to reach it bursts, or a shredder that pulls the
/// vehicle in. Either way it scores once, marks the level as finished and ends the run.
/// </summary>
public sealed partial class FinishTarget : Shredder
{
    private const float ArrivedWithin = 0.75f;
    private const float FlattenedWithin = 0.075f;

    /// <summary>A breakable target was hit. Raised once a level.</summary>
    public static event Action? OnFinishTriggerEvent;

    /// <summary>A finish target has been reached in this level. Hit points are refused from then on.</summary>
    public static bool IsDone;

    /// <summary>The shredder still pulls the vehicle in; the end of the run waits for it.</summary>
    public static bool IsShredding;

    /// <summary>Hit points, both ends included.</summary>
    public (int Min, int Max) addPointsRange = (500, 1000);

    /// <summary>The intact model, shown until the hit.</summary>
    public SceneObject? wholeObject;

    /// <summary>Each direct child is one pre-broken piece with its own body and collider.</summary>
    public Transform? shatterParent;

    /// <summary>Colliders below these never touch the target, so what stands around it cannot set it off.</summary>
    public Transform[] ignoreCollidersParent = [];

    public Body[] shatterRigids = [];
    public Collider[] shatterMeshs = [];

    public bool itsShredder;
    public bool playShredderLoopClip;
    public bool canAddPoints = true;

    private Collider? thisCollider;

    public FinishTarget() => shredderEndScale = new Vector3(1, 0.15f, 1);

    /// <summary>A level without a finish target must not start as already won.</summary>
    public static void ClearFlags() => IsDone = IsShredding = false;

    protected override void OnCreate()
    {
        thisCollider = Owner.Get<Collider>();
        if (thisCollider is not null)
            IgnoreSurroundings(thisCollider);
        CreateSlots();
        ClearFlags();
        if (shatterParent is null)
            return;
        CollectPieces(shatterParent, out shatterRigids, out shatterMeshs);
        wholeObject?.Active = true;
        shatterParent.Owner.Active = wholeObject is null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (itsShredder)
            EnterShredder(other);
        else if (IsDone)
            return;
        else if (other.Vehicle is { } vehicle)
        {
            HitTarget(vehicle.rigid);
            vehicle.DoEndGame(false);
        }
        else if (other.PropStriker is { } striker)
        {
            // The vehicle brakes and ends the run once the level is done.
            HitTarget(striker);
        }
    }

    protected override bool HasArrived(float distance, Vector3 scale) =>
        distance < ArrivedWithin && scale.Y - shredderEndScale.Y < FlattenedWithin;

    protected override void Arrived(int slot)
    {
        if (slot == 0)
            IsShredding = false;
    }

    /// <summary>Breaks the target at the body that reached it.</summary>
    public void HitTarget(Body hitRigid)
    {
        if (IsDone)
            return;
        AddPoints(hitRigid);
        IsDone = true;
        LineCreator.RevertLastLinesAndCreateIt = false;
        thisCollider?.Enabled = false;
        CameraMove.Instance?.SetFinishTargetCameraPos(hitRigid.Position);
        if (shatterParent is not null)
            CameraMove.Instance?.SetFinishTargetCameraRot(shatterParent.Rotation);
        ImpactSounds.PlayRandom(clipsOnTrigger, clipsPitchRandom);
        wholeObject?.Active = false;
        shatterParent?.Owner.Active = true;
        for (int i = 0; i < shatterRigids.Length; i++)
        {
            shatterRigids[i].Alive()?.IsKinematic = false;
            shatterMeshs[i].Alive()?.IsTrigger = false;
        }

        OnFinishTriggerEvent?.Invoke();
        Strikers.Blast(hitRigid, Strikers.BlastRadius, Strikers.BlastForce);
    }

    // Awarded before the level counts as done, since the points manager refuses hit points after that.
    private void AddPoints(Body hitRigid)
    {
        if (!canAddPoints)
            return;
        canAddPoints = false;
        PointsManager.Instance?.ShowHitNotification(hitRigid.Position, Chance.Range(addPointsRange.Min, addPointsRange.Max + 1));
    }

    private void IgnoreSurroundings(Collider own)
    {
        foreach (Transform parent in ignoreCollidersParent)
        {
            foreach (Collider collider in parent.Owner.GetAllInChildren<Collider>())
                Physics.IgnoreCollision(own, collider);
        }
    }

    internal static void CollectPieces(Transform parent, out Body[] bodies, out Collider[] colliders)
    {
        bodies = new Body[parent.ChildCount];
        colliders = new Collider[parent.ChildCount];
        for (int i = 0; i < parent.ChildCount; i++)
        {
            SceneObject piece = parent.Child(i).Owner;
            bodies[i] = piece.Require<Body>();
            colliders[i] = piece.Require<Collider>();
        }
    }
}
