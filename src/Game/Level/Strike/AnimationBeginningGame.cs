namespace Hangtime.Game;

/// <summary>
/// The object that strikes a limp hero into the air at the start of a run. It comes from behind along its own forward
/// direction, reaches the hero at the world's origin and flies on; the hero's launch waits while it comes.
/// </summary>
public sealed partial class AnimationBeginningGame : Component
{
    /// <summary>Metres per second that a driven object keeps when it is let go.</summary>
    private const float ReleaseSpeed = 22;

    /// <summary>A driven object is let go once its z reaches this, just short of the hero.</summary>
    private const float ReleaseZ = -1;

    public static AnimationBeginningGame? Ins { get => field.Alive(); private set; }

    /// <summary>One is chosen for each level by its place in the list; never empty.</summary>
    public List<AnimElement> elements = [];

    public float currAnimDuration;
    public Body? currRigid;
    public Animator? currAnimation;
    public SceneObject? strikingElement;
    public bool isDuring;
    public float velocity;
    public Vector3 dir;

    public bool IsDuring() => isDuring;

    protected override void OnCreate() => Ins = this;

    protected override void OnStart() => InitializeAnimation();

    public void InitializeAnimation()
    {
        strikingElement.Alive()?.Destroy();
        AnimElement chosen = elements[LevelSelectController.CurrentLevelIndex % elements.Count];
        Transform pose = chosen.element.Transform;
        SceneObject copy = chosen.element.Clone();
        copy.Transform.SetPose(pose.LocalPosition, pose.LocalRotation);
        copy.Active = true;
        strikingElement = copy.Spawn();
        currRigid = strikingElement.Get<Body>();
        currAnimation = strikingElement.GetInChildren<Animator>();
        currAnimDuration = chosen.duration;
    }

    public void StartAnimation()
    {
        if (currAnimation is not null)
        {
            currAnimation.Play(currAnimation.AutoPlay ?? currAnimation.Clips[0].Name);
            StartRoutine(EndAfterClip());
        }

        isDuring = true;
        if (currRigid is null)
            return;
        currRigid.IsKinematic = true;
        dir = currRigid.Transform.Forward;
        if (strikingElement is not null)
            IgnoreCollision(strikingElement);

        // Without a time to take, the object would have to cover its way at once: it is let go where it stands.
        if (currAnimDuration <= 0)
        {
            Release();
            return;
        }

        velocity = currRigid.Position.Length() / currAnimDuration;
    }

    /// <summary>The striking object passes through the vehicle and its hero: the launch is scripted, not a collision.</summary>
    public void IgnoreCollision(SceneObject striker)
    {
        if (NewCarCounterManager.Instance?.CarScript is not { } vehicle)
            return;
        List<Collider> own = striker.GetAllInChildren<Collider>(includeInactive: true);
        foreach (Collider theirs in vehicle.Owner.GetAllInChildren<Collider>(includeInactive: true))
        {
            foreach (Collider mine in own)
                Physics.IgnoreCollision(theirs, mine);
        }
    }

    protected override void OnPhysicsStep()
    {
        // Until the strike starts its speed is nought, so it waits where it was spawned.
        if (currRigid.Alive() is not { } body)
            return;
        if (body.Position.Z >= ReleaseZ)
            Release();
        else
            body.MovePosition(body.Position + dir * (velocity * Clock.PhysicsStep));
    }

    private void Release()
    {
        currRigid!.IsKinematic = false;
        currRigid.Velocity = dir * ReleaseSpeed;
        currRigid = null;
        isDuring = false;
    }

    private IEnumerator<Wait> EndAfterClip()
    {
        yield return Wait.Seconds(currAnimDuration);
        isDuring = false;
    }
}
