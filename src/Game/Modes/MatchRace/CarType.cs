/*
 * Holds a vehicle's settings and its life cycle, while the per-frame movement works on the same
 * fields. Initialise prepares the transforms and wheel data once, whichever entry point comes
 * first. SetOpponent belongs before Enable and StartGame, since both check ItsOpponent before
 * touching the camera or the engine sound. StartGame marks the vehicle as moving even while it is
 * disabled, so that a later Enable can join the running race. EndGame starts the braking that
 * finally leads to Disable.
 */
namespace Hangtime.Game;

/// <summary>
/// One racer's vehicle of one type: a flat picture that drives itself along x at the speed and height its chunk gives
/// it. Only the active vehicle of each racer is enabled; a switch hands position and speed from one to the next.
/// </summary>
public sealed partial class CarType : Component
{
    private const int OpponentOrderDrop = 9;
    private static readonly Color OpponentTint = new(0.56640625f, 0.56640625f, 0.56640625f, 1);
    private static readonly Vector3 OpponentScale = new(0.75f, 0.75f, 1);

    public CarTypeEnum carType;

    public SfxManager.ClipType engineClip = SfxManager.ClipType.engineLoop;

    /// <summary>At rest and at full speed.</summary>
    public Vector2 startEndEnginePitch = new(0.7f, 1.2f);

    public float engineClipMaxVolume = 0.55f;

    /// <summary>The opponent's look; without one its pictures are greyed.</summary>
    public Color? opponentColor;

    public Transform[] wheelTrans = [];
    public SceneObject[] wheelFrames = [];
    public float wheelFrameSpeed = 0.5f;
    public ParticleEmitter[] switchParticles = [];
    public AnimatedObject[] switchAnims = [];
    public AnimatedObject[] moveAnims = [];
    public Transform? rotateTrans;
    public float rotateSpeed = 6, rotateFactor = 0.66f, minRotZ = -11, maxRotZ = 8;
    public AnimatedObject[] wrongChunkAnims = [], correctChunkAnims = [];
    public float velocityUpLerpFactor = 3, velocityDownLerpFactor = 12, heightUpLerpFactor = 4, heightDownAddSpeed = 0.45f;
    public float heightRotateUpFactor = 125, heightRotateDownFactor = 200;
    public readonly SceneEvent OnEnableEvent = new(), OnDisableEvent = new(), OnCorrectChunkEvent = new(), OnWrongChunkEvent = new();

    private Transform trans = null!;
    private Vector3[] wheelParticleOffset = [];
    private bool useWheelFrames;
    private float wheelFrameSteepFactor, wheelFrameTimeFactor, wheelStopTime;
    /// <summary>
    /// Starts at -1, neither on nor off, so that the first Enable or Disable runs in full;
    /// afterwards it is 1 or 0 and a repeated call returns at once.
    /// </summary>
    private int isEnabledvalue = -1;
    private bool awaked;

    public CarTypeEnum MyCarType => carType;

    public Transform[] WheelTrans => wheelTrans;

    public bool IsEnabled => isEnabledvalue == 1;

    public float Velocity { get; private set; }

    public bool ItsOpponent { get; private set; }

    public bool IsMoving { get; private set; }

    public Vector3 LocalPosition => Transform.LocalPosition;

    public Vector3 WorldPosition => Transform.Position;

    public Quaternion Rotation => (rotateTrans ?? Transform).LocalRotation;

    /// <summary>
    /// Adds the offset of the wheel's first child, taken once in Initialise, to the wheel's current
    /// position. An index out of range gives zero. Initialise must have run, because the offsets
    /// are empty until then.
    /// </summary>
    public Vector3 GetWheelParticlePos(int index) =>
        index >= 0 && index < wheelTrans.Length ? wheelTrans[index].Position + wheelParticleOffset[index] : Vector3.Zero;

    public void SetOpponent()
    {
        Initialise();
        foreach (SpriteRenderer sprite in Owner.GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            // The same drop for each picture keeps their order among themselves. It is relative,
            // so a second call would lower them by 18 in all.
            sprite.SortOrder -= OpponentOrderDrop;
            sprite.Color = opponentColor ?? OpponentTint;
        }

        foreach (ParticleEmitter particles in Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            particles.Order -= OpponentOrderDrop;
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = OpponentScale;
        ItsOpponent = true;
    }

    public void Enable(Vector3 localPosition, Quaternion rotation, float velocity)
    {
        if (isEnabledvalue == 1)
            return;
        Initialise();
        Transform.LocalPosition = localPosition;
        rotateTrans!.LocalRotation = rotation;
        Velocity = velocity;
        Transform.LocalRotation = Quaternion.Identity;
        // Starting lastPos at the handed-over position keeps Move from reading the jump there as a
        // climb and tilting the vehicle.
        lastPos = localPosition;
        heightDownAddCount = 0;
        heightDownChunkFactor = 1;
        if (!ItsOpponent)
            CameraFollow.Instance?.SetTarget(Transform);
        // Set before the event is raised, so that its listeners already see IsEnabled as true.
        isEnabledvalue = 1;
        Owner.Active = true;
        Enabled = true;
        OnEnableEvent.Invoke();
        // True if StartGame ran while this vehicle was still waiting; before the start there is no
        // race to join.
        if (IsMoving)
            JoinRunningRace();
    }

    public void Disable(bool withObject)
    {
        if (isEnabledvalue == 0)
            return;
        if (!ItsOpponent && SfxManager.Instance is { } sounds)
        {
            if (GameManager.inGameplay)
                sounds.StopSound(SfxManager.ClipType.upgrade);
            sounds.StopSound(engineClip);
        }

        Initialise();
        SetChunksAnimsState(0, true);
        isEnabledvalue = 0;
        // A switch can hide the whole object, while a vehicle that has come to rest passes false
        // and stays visible.
        if (withObject)
            Owner.Active = false;
        Enabled = false;
        OnDisableEvent.Invoke();
    }

    public void StartGame()
    {
        if (IsMoving)
            return;
        // Set for a disabled vehicle too, because Enable reads it to tell a switch during the race
        // from the first line-up; the engine waits until the vehicle is enabled.
        IsMoving = true;
        foreach (AnimatedObject move in moveAnims)
            move.Enable();
        if (!ItsOpponent && IsEnabled)
            StartEngine();
    }

    /// <summary>
    /// Only sets the goal: OnFrame brakes towards 0 and disables the vehicle once less than about
    /// 0.01 of speed is left.
    /// </summary>
    public void EndGame() => (targetVelocity, isStopping) = (0, true);

    public void FinishAnim()
    {
        (targetHeight, isUnderZeroHeight) = (0, false);
        // Softens the last climb by changing the settings themselves, 4 to 2.8 and 125 to 87.5 by
        // default. A second call would reduce them again, and Enable does not restore them.
        heightUpLerpFactor *= 0.7f;
        heightRotateUpFactor *= 0.7f;
    }

    /// <summary>At the row's end nothing more is needed: the finish takes the winner in.</summary>
    public void TeleportAtTheEnd() { }

    protected override void OnCreate() => Initialise();

    private void Initialise()
    {
        // Enable, Disable and SetOpponent call this as well as OnCreate, so they work on a vehicle
        // that has not been created yet; the flag lets the work happen once.
        if (awaked)
            return;
        awaked = true;
        trans = Transform;
        // Without a separate part to rotate, the speed tilt and the height tilt act on the same
        // transform.
        rotateTrans ??= trans;
        useWheelFrames = wheelFrames.Length > 0;
        wheelFrameSteepFactor = useWheelFrames ? 1f / wheelFrames.Length : 0;
        wheelParticleOffset = [.. wheelTrans.Select(wheel => wheel.ChildCount > 0 ? wheel.Child(0).LocalPosition : Vector3.Zero)];
    }

    private void StartEngine()
    {
        if (SfxManager.Instance is not { } sounds)
            return;
        sounds.PlaySound(SfxManager.ClipType.upgrade, 0.35f, Chance.Range(0.95f, 1.125f));
        // The loop starts silent and at rest pitch; Engine raises both from the next frames on,
        // and engineVolume is set to 0 to match.
        sounds.PlaySound(engineClip, 0, startEndEnginePitch.X, loop: true);
        engineVolume = 0;
    }

    private void JoinRunningRace()
    {
        if (!ItsOpponent)
            StartEngine();
        if (QualityManager.Instance?.HqEnabled ?? QualityManager.HqEnabledStatic)
        {
            foreach (ParticleEmitter particles in switchParticles)
            {
                particles.Stop(clear: true);
                particles.Play();
            }
        }

        foreach (AnimatedObject anim in switchAnims)
            anim.Enable();
        foreach (AnimatedObject move in moveAnims)
            move.Enable();
        if (ChunkTypeController.Instance is not { } chunks)
            return;
        if (ItsOpponent)
        {
            // A vehicle that was disabled may hold old targets, so it takes them afresh from its
            // racer's current chunk. The opponent has chunks of its own.
            RefreshChunkParameters(chunks.OpponentCurrentChunk, null, chunks.OpponentNextChunk);
            return;
        }

        RefreshChunkParameters(chunks.CurrentChunk, null, chunks.NextChunk);
        // Must follow the refresh, which has just set the speedMultiplier passed here.
        chunks.CurrentChunk?.SetParticles(this, speedMultiplier);
    }
}
