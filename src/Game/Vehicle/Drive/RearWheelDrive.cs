/*
 * Drives the vehicle through one ordered pass a frame: speed is measured first, flight or run-up
 * is tracked, the finger is read, then steering, boost, wheels and tyres follow, with braking or
 * speed hold last. The afterJump flag picks the flight or run-up branch at both ends of that pass.
 * ReadFinger turns the pointer into throttle, boost and throwing off the rider. The static
 * properties read the current vehicle through instance and fall back to neutral values when there
 * is none.
 */
namespace Hangtime.Game;

/// <summary>
/// The player's vehicle, from the menu pose through run-up, flight and landing to the end of the run. It lives for one run.
/// Forces and pushes are applied once a frame, not once a physics step: the jumps are tuned for that.
/// </summary>
public sealed partial class RearWheelDrive : Component
{
    /// <summary>Marks a scene object that has already paid its hit points.</summary>
    public const string hitPointAddedTag = "hitPointAdded";

    private const float KmhPerMetrePerSecond = 3.6f;

    /// <summary>The braking routine found the vehicle at rest.</summary>
    public static bool carStopped;

    public static bool firstHitDone;

    /// <summary>
    /// MeasureSpeed writes this and the two speeds below early in OnFrame, so the later steps of a
    /// frame share one reading.
    /// </summary>
    private Vector3 currentRigidbodyVelocity;
    private float currentRigidbodyForwardSpeedMagnitudeMS;
    private float currentRigidbodySpeedMagnitudeMS;
    private bool forceInput;

    /// <summary>The vehicle that was created last.</summary>
    public static RearWheelDrive? instance { get => field.Alive(); private set; }

    public static int DefaultLayerValue { get; } = Layers.Named("Default");

    public static int CarLayerValue { get; } = Layers.Named("Car");

    public static int Ragdoll0LayerValue { get; } = Layers.Named("Ragdoll0");

    public static int Ragdoll1LayerValue { get; } = Layers.Named("Ragdoll1");

    public static int WaterLayerMask { get; } = Layers.Mask("Water");

    public static Vector3 Velocity => instance?.rigid.Velocity ?? Vector3.Zero;

    public static Vector3 AngularVelocity => instance?.rigid.AngularVelocity ?? Vector3.Zero;

    public static Vector3 WorldPos => instance?.rigid.Position ?? Vector3.Zero;

    /// <summary>
    /// Reads 1, a full boost, while no vehicle exists.
    /// </summary>
    public static float AvailableBoostTimeNormalized => instance?.boostTimeNormalized ?? 1;

    public static Vector2 BoostStartSoundPitch => instance?.boostStartSoundPitch ?? new Vector2(0.95f, 1.05f);

    public Body rigid { get; private set; } = null!;

    public Body Rigid => rigid;

    public bool IsSelected { get; private set; }

    /// <summary>
    /// forceInput holds the throttle with no finger down. The pressed and released properties still
    /// follow the real pointer, so forced input alone starts no boost in flight.
    /// </summary>
    public bool InputGetMouseButton => forceInput || Input.PointerHeld;

    public bool InputGetMouseButtonDown => Input.PointerPressed;

    public bool InputGetMouseButtonUp => Input.PointerReleased;

    public Bounds GetRendererBounds
    {
        get
        {
            // Starts from the first renderer because an empty box at the origin would stretch the
            // result to reach it. With no renderers the result is the default box.
            Bounds all = renderers.Count > 0 ? renderers[0].Bounds : default;
            foreach (Renderer renderer in renderers)
                all = all.Including(renderer.Bounds);
            return all;
        }
    }

    private static SfxManager? Sfx => SfxManager.Instance;

    private static CameraMove? Rig => CameraMove.Instance;

    private static PointsManager? Points => PointsManager.Instance;

    private static LevelSelectController? Levels => LevelSelectController.Instance;

    protected override void OnFrame()
    {
        ReleaseCameraRotation();
        TakeFingerReference();
        MeasureSpeed();
        if (afterJump)
            TrackFlight();
        else
            TrackRunUp();

        ReadFinger();
        MoveBetweenGates();
        TurnSteeringPivot();
        if (addFlyingBoost)
            BurnBoost();
        else
            SetExhoustParticles(exhoustParticlesFactor);

        DriveWheels();
        TrackTyres();
        PitchByFinger();
        ApplyRampBoost();
        if (afterJump)
            BrakeOnceGrounded();
        else
            HoldSpeed();
    }

    private void MeasureSpeed()
    {
        currentRigidbodyVelocity = Edition.FollowsRider ? ragdollController?.velocity ?? rigid.Velocity : rigid.Velocity;
        currentRigidbodySpeedMagnitudeMS = currentRigidbodyVelocity.Length();
        // Where the rider is followed, forward means the world's Z axis, however the figure is
        // turned. Otherwise it is the vehicle's own Z, so a car sliding squarely sideways at 20
        // m/s has a forward speed of 0.
        currentRigidbodyForwardSpeedMagnitudeMS = Edition.FollowsRider
            ? currentRigidbodyVelocity.Z
            : Transform.InverseTransformDirection(currentRigidbodyVelocity).Z;
    }

    private void ReadFinger()
    {
        // Hard braking is tested before the finger, so a held pointer neither accelerates nor
        // steers while it lasts.
        if (IsBrakingHard)
        {
            Coast(mayLightBrakes: true);
            SwitchBoostWhileBraking();
        }
        else if (InputGetMouseButton)
        {
            Accelerate();
            if (afterJump && InputGetMouseButtonDown)
                PressInFlight();
            SteerByFinger();
        }
        else
        {
            Coast(mayLightBrakes: !flying);
            if (afterJump && InputGetMouseButtonUp)
                ReleaseInFlight();
        }
    }

    private void PressInFlight()
    {
        // While the hand tutorial teaches the boost, the rider stays aboard for it.
        if (!(GameTutorial.IsTutorialOnScene && GameTutorial.IsHandTutorialEnabled))
            ThrowOffRider();
        if (CanStartBoost)
            EnableBoost();
    }

    private void ReleaseInFlight()
    {
        DisableBoost();
        // Comes after DisableBoost and looks at the boost time that is left: a release with time
        // remaining keeps the rider aboard for another burn.
        if (Edition.SteersHero && currentFlyingBoostTime <= 0)
            ThrowOffRider();
    }
}
