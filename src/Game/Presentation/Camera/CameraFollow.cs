/*
 * Moves its transform after a target in each late frame: the offset eases toward targetDelta,
 * damping carries the position toward target plus offset, and limits are applied to the result.
 * BoardShow finds the preset of the board shown and hands it to SetTargetDelta and UseLimits,
 * while the ranges come from SetLimits. Each axis has two flags: useLimits asks for the limit, and
 * canUseLimits records that it has taken hold.
 */
using Hangtime.Game.Utils;

namespace Hangtime.Game;

/// <summary>A plain follow camera with an offset for each board, eased in, and optional limits on each axis.</summary>
public sealed partial class CameraFollow : VorlanSingleton<CameraFollow>
{
    public Camera? mainCamera;
    public CameraBoardParams[] boardParams = [];

    /// <summary>Seconds the position takes to catch up.</summary>
    public float smoothDamp = 0.05f;

    /// <summary>
    /// Gives each axis its own catch-up time from smoothDamp3D; by default z takes 1 second where x
    /// and y take 0.05.
    /// </summary>
    public bool useSmoothDamp3D;
    public Vector3 smoothDamp3D = new(0.05f, 0.05f, 1);
    public Transform? target;
    public Vector3 targetDelta;

    /// <summary>How fast the offset moves toward a new one, per second.</summary>
    public float targetDeltaSpeed = 4;

    public bool useLimits_X, useLimits_Y, useLimits_Z;
    public Vector2 limitsMinMax_X, limitsMinMax_Y, limitsMinMax_Z;
    public bool canUse;
    public Vector3 currentPos;
    public Vector3 currentDelta;
    /// <summary>
    /// The damping's speed, carried from one frame to the next and shared by both damping modes.
    /// Clearing it during a move would make the camera lose its momentum.
    /// </summary>
    public Vector3 currentVelocityRef;
    public bool canUseLimits_X, canUseLimits_Y, canUseLimits_Z;

    protected override void OnCreate()
    {
        base.OnCreate();
        mainCamera ??= Owner.GetInChildren<Camera>();
        // Starts with the full offset, so the camera does not ease it in from zero.
        currentDelta = targetDelta;
        SetTarget(target);
    }

    protected override void OnStart()
    {
        if (BoardManager.Instance is { } boards)
            boards.OnBoardShow += BoardShow;
    }

    protected override void OnDestroy()
    {
        if (BoardManager.Instance is { } boards)
            boards.OnBoardShow -= BoardShow;
    }

    /// <summary>Following is on exactly while there is something to follow.</summary>
    public void SetTarget(Transform? t)
    {
        target = t;
        canUse = t is not null;
    }

    public void BoardShow(BoardManager.Board board)
    {
        // A board without a preset keeps the offset and limits of the one before it. If two
        // presets name the same board, the first is used.
        if (boardParams.FirstOrDefault(preset => preset.board == board) is not { } preset)
            return;
        SetTargetDelta(preset.cameraDelta, preset.cameraDeltaSpeed, false);
        UseLimits(preset.cameraLimits.useX, preset.cameraLimits.useY, preset.cameraLimits.useZ);
    }

    public void SetTargetDelta(Vector3 delta, float deltaSpeed, bool now)
    {
        targetDelta = delta;
        // Zero also keeps the present rate, since a rate of 0 would stop the offset from ever
        // reaching its goal.
        if (deltaSpeed > 0)
            targetDeltaSpeed = deltaSpeed;
        // Only the offset jumps; the position is still damped toward its new goal.
        if (now)
            currentDelta = delta;
    }

    /// <summary>A limit takes hold at once only where the camera is already inside it; otherwise once it gets there.</summary>
    public void UseLimits(bool useX, bool useY, bool useZ)
    {
        (useLimits_X, useLimits_Y, useLimits_Z) = (useX, useY, useZ);
        Vector3 at = Transform.Position + currentDelta;
        canUseLimits_X = useX && Within(at.X, limitsMinMax_X);
        canUseLimits_Y = useY && Within(at.Y, limitsMinMax_Y);
        canUseLimits_Z = useZ && Within(at.Z, limitsMinMax_Z);
    }

    /// <summary>
    /// Changes the ranges but not the flags. An axis whose limit has already taken hold is clamped
    /// to the new range in the next late frame, which can shift the camera abruptly.
    /// </summary>
    public void SetLimits(float xMin, float xMax, float yMin, float yMax, float zMin, float zMax)
    {
        SetLimitsX(xMin, xMax);
        SetLimitsY(yMin, yMax);
        SetLimitsZ(zMin, zMax);
    }

    public void SetLimitsX(float min, float max) => limitsMinMax_X = new Vector2(min, max);

    public void SetLimitsY(float min, float max) => limitsMinMax_Y = new Vector2(min, max);

    public void SetLimitsZ(float min, float max) => limitsMinMax_Z = new Vector2(min, max);

    protected override void OnLateFrame()
    {
        // The target may be destroyed without a call to SetTarget, so canUse alone is not enough.
        if (!canUse || target.Alive() is not { } followed)
            return;
        // Closes a share of the gap each frame: at rate 4 and a frame of 0.02 seconds, 8% of what
        // remains.
        currentDelta = Maths.Lerp(currentDelta, targetDelta, Clock.Delta * targetDeltaSpeed);
        Vector3 goal = followed.Position + currentDelta;
        Vector3 from = Transform.Position;
        currentPos = useSmoothDamp3D
            ? new Vector3(
                Damp(from.X, goal.X, ref currentVelocityRef.X, smoothDamp3D.X),
                Damp(from.Y, goal.Y, ref currentVelocityRef.Y, smoothDamp3D.Y),
                Damp(from.Z, goal.Z, ref currentVelocityRef.Z, smoothDamp3D.Z))
            : Damp(from, goal, ref currentVelocityRef, smoothDamp);
        // Limits the damped position, not the goal, and leaves the damping's speed as it is.
        currentPos.X = Limit(currentPos.X, useLimits_X, ref canUseLimits_X, limitsMinMax_X);
        currentPos.Y = Limit(currentPos.Y, useLimits_Y, ref canUseLimits_Y, limitsMinMax_Y);
        currentPos.Z = Limit(currentPos.Z, useLimits_Z, ref canUseLimits_Z, limitsMinMax_Z);
        Transform.Position = currentPos;
    }

    /// <summary>
    /// Both ends count as inside. A range whose minimum is above its maximum contains nothing, so
    /// its limit would not take hold.
    /// </summary>
    private static bool Within(float value, Vector2 range) => value >= range.X && value <= range.Y;

    // A clamp that has not taken hold yet does so once the camera is inside, from the next frame on.
    private static float Limit(float value, bool use, ref bool engaged, Vector2 range)
    {
        if (!use)
            return value;
        if (engaged)
            return Maths.Clamp(value, range.X, range.Y);
        // With a range of 0 to 10, values of 14 and then 9 pass unchanged, but the 9 sets the
        // flag, and a following 12 is cut to 10.
        engaged = Within(value, range);
        return value;
    }

    private static Vector3 Damp(Vector3 from, Vector3 to, ref Vector3 velocity, float seconds) => CriticalDamping.Damp(from, to, ref velocity, seconds);

    private static float Damp(float from, float to, ref float velocity, float seconds) => CriticalDamping.Damp(from, to, ref velocity, seconds);
}
