namespace Hangtime.Game;

/// <summary>
/// The win target of a flying level. The first touch by the vehicle breaks it and, through the vehicle, wins the run.
/// It also publishes where the level ends.
/// </summary>
public sealed class SceneTarget : Component
{
    /// <summary>The target of the level: the last one that woke.</summary>
    public static SceneTarget? Ins { get => field.Alive(); private set; }

    public static event Action<SceneObject>? sceneWinEventStaticEvent;

    /// <summary>Raised with the winning body's object.</summary>
    public event Action<SceneObject>? sceneWinEvent;

    /// <summary>Published as the end of the level in place of the target's own position.</summary>
    public Transform? overrideEndPos;

    /// <summary>The pieces stay in sight before the hit, but hold still and stop nothing.</summary>
    public bool dontDisableShatterParent;

    /// <summary>Each direct child is one pre-broken piece with its own body and collider.</summary>
    public Transform? shatterParent;

    /// <summary>Their children join <see cref="shatterParent"/> at the start.</summary>
    public Transform[] shatterHelperParents = [];

    public Body[] shatterRigids = [];
    public Collider[] shatterMeshs = [];
    public bool hitted;

    /// <summary>At low quality the target only vanishes.</summary>
    public bool disableShutterIfLQ;

    /// <summary>Slows the winning body at the hit, by <see cref="clampVelocityFactor"/> on each axis.</summary>
    public bool clampRigidVelocity;

    public Vector3 clampVelocityFactor = new(0.5f, 0, 0.5f);

    public SceneObject? objectToEnableAfterSceneWin;

    /// <summary>Without a renderer, the target's object stays active at the hit.</summary>
    public bool dontDisableGameobject;

    private Renderer? rend;
    private SceneObject go = null!;

    public Vector3 EndPos => (overrideEndPos ?? Transform).Position;

    protected override void OnCreate() => Ins = this;

    protected override void OnStart()
    {
        if (shatterParent is not null)
        {
            foreach (Transform helper in shatterHelperParents)
            {
                foreach (Transform child in helper.Children)
                    child.SetParent(shatterParent);
            }
        }

        rend = Owner.Get<Renderer>();
        go = Owner;
        if (shatterParent is not null)
        {
            FinishTarget.CollectPieces(shatterParent, out shatterRigids, out shatterMeshs);
            if (dontDisableShatterParent)
                SetPiecesLoose(false);
            else
                shatterParent.Owner.Active = false;
        }

        if (rend is not null)
            rend.Enabled = true;
        else
            go.Active = true;
    }

    protected override void OnTriggerEnter(Collider other) => Touched(other);

    protected override void OnCollisionEnter(in Collision collision) => Touched(collision.Collider);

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
        return other.Rider?.ragdollMainRigid ?? other.RagdollBone;
    }

    public void HitTarget(Body hitRigid)
    {
        if (hitted)
            return;
        if (rend is not null)
            rend.Enabled = false;
        else if (!dontDisableGameobject)
            go.Active = false;
        hitted = true;
        Owner.Get<Collider>()?.Enabled = false;
        Shatter();
        if (NewCarCounterManager.Instance?.CarScript?.SceneWin() == true)
            Win(hitRigid.Owner);
        if (clampRigidVelocity)
            Slow(hitRigid);
    }

    // A limp figure slows as one: its hips stopped alone would leave the limbs falling on and tear at every joint.
    private void Slow(Body hitRigid)
    {
        RagdollController? person = hitRigid.Owner.GetInParents<RagdollSoundController>()?.MyRagdollController ?? hitRigid.Owner.GetInParents<RagdollController>();
        if (person is { physicRagdollEnabled: true } limp)
            limp.ScaleWholeRagdollVelocity(clampVelocityFactor);
        else
            hitRigid.Velocity *= clampVelocityFactor;
    }

    private void Shatter()
    {
        if (shatterParent is null || (disableShutterIfLQ && QualityManager.Instance is { HqEnabled: false }))
            return;
        shatterParent.SetParent(null);
        shatterParent.Owner.Active = true;
        if (Edition.Current is not Jostrave)
            SetPiecesLoose(true);
    }

    private void SetPiecesLoose(bool loose)
    {
        for (int i = 0; i < shatterRigids.Length; i++)
        {
            shatterRigids[i].Alive()?.IsKinematic = !loose;
            shatterMeshs[i].Alive()?.IsTrigger = !loose;
        }
    }

    private void Win(SceneObject winner)
    {
        GameManager.Instance?.AttemptsPerLevel = 0;
        GameManager.win = true;
        sceneWinEvent?.Invoke(winner);
        if (Edition.Current is Norvessa && CameraMove.Instance is { } rig)
        {
            rig.updatePos = false;
            rig.SetState(CameraMove.State.finish);
        }

        objectToEnableAfterSceneWin?.Active = true;
        sceneWinEventStaticEvent?.Invoke(winner);
    }
}
