namespace Hangtime.Game;

/// <summary>
/// Someone standing in the level, idling, who goes flying as a ragdoll when a vehicle drives into them. Far from the
/// camera they are not shown at all.
/// </summary>
public sealed class RagdollObstacle : Component
{
    private const float AnimationFadeSeconds = 0.2f;
    private const float AnimationShiftShare = 0.2f;
    private const float AnimationCheckSeconds = 0.3f;
    private const float VisibilityCheckSeconds = 1, VisibilityCheckSpread = 0.2f;

    /// <summary>Always shown, however far away.</summary>
    public const float AlwaysShown = -1;

    public Animator? anim;

    /// <summary>The clip of <see cref="animationsName"/> always played; below 0, one is picked each time.</summary>
    public int forceAnimId = -1;

    public string[] animationsName = [];
    public List<Body> ragdollRigids = [];
    public List<Collider> ragdollColliders = [];
    public bool ragdollActivated;
    public SceneObject? ragdollContainer;

    /// <summary>The standing body; it goes when the ragdoll comes, and its place is where distance is measured from.</summary>
    public Body? rigid;

    public BoxCollider? trigger;

    /// <summary>Reacts only to <see cref="CallTrigger"/>, not to its own trigger.</summary>
    public bool disableTrigger;

    public SceneObject? render;

    /// <summary>Metres from the camera's target within which the figure shows.</summary>
    public float renderDistance2 = 150;

    public bool isVisibled;
    public bool useAnimation = true;
    public bool shiftAnimationRandomly;
    public string currAnimationName = "";
    public float animInterval, visibilityInterval;

    protected override void OnCreate()
    {
        if (ragdollContainer is not null)
        {
            ragdollRigids = ragdollContainer.GetAllInChildren<Body>(includeInactive: true);
            ragdollColliders = ragdollContainer.GetAllInChildren<Collider>(includeInactive: true);
        }

        if (disableTrigger)
            trigger?.Owner.Active = false;
        DisableRagdol();
    }

    protected override void OnStart()
    {
        if (renderDistance2 == AlwaysShown)
            Show(true);
        else
            CheckVisibility();
    }

    protected override void OnFrame()
    {
        if (!useAnimation || ragdollActivated)
            return;
        float now = Clock.TimeSinceSceneLoad;
        if (now > animInterval && anim is not null && !anim.IsPlaying() && animationsName.Length > 0)
            QueueIdle(now);
        if (!isVisibled && now > visibilityInterval)
        {
            visibilityInterval = now + VisibilityCheckSeconds + Chance.Range(0, VisibilityCheckSpread);
            CheckVisibility();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ragdollActivated && other.Owner.Layer == RearWheelDrive.CarLayerValue)
            CallTrigger();
    }

    public void CallTrigger()
    {
        if (ragdollActivated)
            return;
        EnableRagdol();
        if (useAnimation)
            anim?.Stop();
        if (rigid is { IsDestroyed: false })
            rigid.Destroy();
        trigger?.Owner.Alive()?.Destroy();
    }

    public void EnableRagdol() => SetRagdoll(true);

    public void DisableRagdol() => SetRagdoll(false);

    /// <summary>Once shown, a figure stays shown.</summary>
    public void CheckVisibility()
    {
        if (isVisibled || CameraMove.Instance?.target is not { } target || rigid is null)
            return;
        Show(Vector3.Distance(target.Position, rigid.Position) < renderDistance2);
    }

    private void Show(bool shown)
    {
        isVisibled = shown;
        render?.Active = shown;
        ragdollContainer?.Active = shown;
    }

    private void SetRagdoll(bool live)
    {
        foreach (Body body in ragdollRigids)
            body.IsKinematic = !live;
        foreach (Collider collider in ragdollColliders)
            collider.Enabled = live;
        ragdollActivated = live;
    }

    private void QueueIdle(float now)
    {
        currAnimationName = forceAnimId >= 0 ? animationsName[forceAnimId] : animationsName[Chance.Range(0, animationsName.Length)];
        anim!.CrossFadeQueued(currAnimationName, AnimationFadeSeconds);
        if (shiftAnimationRandomly)
            anim[currAnimationName].NormalizedTime = Chance.Range(0, AnimationShiftShare);
        animInterval = now + AnimationCheckSeconds;
    }
}
