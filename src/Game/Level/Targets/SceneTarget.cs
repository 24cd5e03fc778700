namespace Hangtime.Game;

/// <summary>
/// The win target of a flying level, in its smallest form until the full kit joins it: the first touch by the vehicle
/// or the hero breaks it into its pieces and, through the vehicle, wins the run.
/// </summary>
public sealed class SceneTarget : Component
{
    /// <summary>The target of the level: the last one that woke.</summary>
    public static SceneTarget? Ins { get => field.Alive(); private set; }

    public static event Action<SceneObject>? sceneWinEventStaticEvent;

    /// <summary>Raised with the winning body's object.</summary>
    public event Action<SceneObject>? sceneWinEvent;

    /// <summary>Each direct child is one pre-broken piece with its own body and collider.</summary>
    public Transform? shatterParent;

    public bool hitted;

    /// <summary>Slows the winning body at the hit, by <see cref="clampVelocityFactor"/> on each axis.</summary>
    public bool clampRigidVelocity;

    public Vector3 clampVelocityFactor = new(0.5f, 0, 0.5f);

    /// <summary>At low quality the target only vanishes.</summary>
    public bool disableShutterIfLQ;

    public Vector3 EndPos => Transform.Position;

    /// <summary>The loose pieces' layer. They burst out around whoever hit them, and must not kick that body apart.</summary>
    public static int PiecesLayer => Layers.Named("sceneTargetBricks");

    protected override void OnCreate()
    {
        Ins = this;
        Physics.IgnoreLayers(PiecesLayer, RearWheelDrive.Ragdoll0LayerValue);
        Physics.IgnoreLayers(PiecesLayer, RearWheelDrive.Ragdoll1LayerValue);
    }

    protected override void OnStart() => shatterParent?.Owner.Active = false;

    protected override void OnTriggerEnter(Collider other) => Touched(other);

    protected override void OnCollisionEnter(in Collision collision) => Touched(collision.Collider);

    public void HitTarget(Body hitRigid)
    {
        if (hitted)
            return;
        hitted = true;
        Owner.Get<Renderer>()?.Enabled = false;
        Owner.Get<Collider>()?.Enabled = false;
        Shatter();
        if (NewCarCounterManager.Instance?.CarScript?.SceneWin() == true)
            Win(hitRigid.Owner);
        if (clampRigidVelocity)
            hitRigid.Velocity *= clampVelocityFactor;
    }

    private void Touched(Collider other)
    {
        if (!hitted && Winner(other) is { } body)
            HitTarget(body);
    }

    // Only the vehicle wins where the rider rides along to the end.
    private static Body? Winner(Collider other)
    {
        if (other.Vehicle is { } vehicle)
            return vehicle.rigid;
        if (Edition.Current is Jostrave)
            return null;
        return other.Rider is { } rider ? rider.physicRagdollEnabled ? rider.ragdollMainRigid : rider.rigid : null;
    }

    private void Shatter()
    {
        if (shatterParent is null || (disableShutterIfLQ && QualityManager.Instance is { HqEnabled: false }))
            return;
        shatterParent.SetParent(null);
        shatterParent.Owner.SetLayerOfSubtree(PiecesLayer);
        shatterParent.Owner.Active = true;
        foreach (Body piece in shatterParent.Owner.GetAllInChildren<Body>())
            piece.IsKinematic = false;
        foreach (Collider piece in shatterParent.Owner.GetAllInChildren<Collider>())
            piece.IsTrigger = false;
    }

    private void Win(SceneObject winner)
    {
        GameManager.Instance?.AttemptsPerLevel = 0;
        GameManager.win = true;
        sceneWinEvent?.Invoke(winner);
        sceneWinEventStaticEvent?.Invoke(winner);
    }
}
