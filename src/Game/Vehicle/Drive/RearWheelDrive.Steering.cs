namespace Hangtime.Game;

// Banking, turning and pitching by finger, for the vehicles and levels that allow them.
public sealed partial class RearWheelDrive
{
    private const float TurnNewtonsPerDegree = 200;
    private const float YawPerBank = 0.5f;

    /// <summary>Letting go leaves a nose-down spin of this many pitch steps, within a limit in radians a second.</summary>
    private const float RecoilSteps = 4, MaxRecoilWhileBoosting = 0.2f, MaxRecoil = 1;

    private float startMousePosX, lastMousePosX;

    /// <summary>Metres added to a gate level's own limit on how far the vehicle may move off the centre line.</summary>
    public float minMaxPosAddDiffX;

    /// <summary>How quickly the vehicle follows the finger sideways on a gate level's run-up.</summary>
    public float inputMoveSpeed3 = 10;

    private Vector3 inputMoveFactor, inputMoveTarget;
    private float inputRotationZ;
    private bool useInputAngularVelocity, isUsedInputAngularVelocity;
    private float inputAngularVelocitySpeed, inputAngularVelocityLimit, inputMaxRot;

    /// <summary>Banking also turns the flight. It comes once the player has been through every level.</summary>
    public bool useTurnOnInput { get; private set; }

    /// <summary>What the finger banks.</summary>
    public Transform? inputRotationTrans { get; private set; }

    /// <summary>How far the finger has slid since it was pressed.</summary>
    public float currentMouseDelta { get; set; }

    /// <summary>How far the finger has slid since the last frame.</summary>
    public float currentMouseFixedDelta { get; set; }

    /// <summary>The steering angle in degrees.</summary>
    public float targetInputRotation => inputRotationZ;

    public float targetInputRotationNorm => Maths.InverseLerp(-inputRotationMinMax, inputRotationMinMax, inputRotationZ);

    public bool CanUseRotateForCam => useTurnOnlyForCamera;

    public bool CanUseRotateOnInput => useInputRotation && (useTurnOnInput || !useRotationOnlyWhenTurn);

    public bool CanUseTurnOnInput => useTurnOnInput && useInputRotation;

    private bool FollowsFinger => CanUseRotateOnInput || useTurnOnlyForCamera;

    private bool ReadsFingerX => FollowsFinger || OnGateLevel;

    private static bool OnGateLevel => MathMultiplierController.IsInstanceNotNull;

    private float GateLimit => MathMultiplierController.MinMaxPosDiffX + minMaxPosAddDiffX;

    private bool IsSteeringLive => afterJump || (useInputConstantForce && inputConstantBeforeJump);

    public void SetInputConstantForceState(bool state) => useInputConstantForce = state;

    public void SetInputConstantForceState(bool state, float newConstantForceZ) =>
        (inputConstantForceZ, useInputConstantForce) = (newConstantForceZ, state);

    private Transform InsertSteeringPivot()
    {
        ReadOnlySpan<Transform> parts = Transform.Children;
        Transform pivot = Owner.AddChild(new SceneObject("InputRotation") { Layer = CarLayerValue }).Transform;
        foreach (Transform part in parts)
            part.SetParent(pivot);
        return pivot;
    }

    /// <summary>On a gate level's run-up the vehicle slides across towards where the finger has taken it.</summary>
    private void MoveBetweenGates()
    {
        if (afterJump || !OnGateLevel)
            return;
        inputMoveTarget.X = Maths.Lerp(inputMoveTarget.X, inputMoveFactor.X, inputMoveSpeed3 * Clock.Delta);
        Vector3 position = rigid.Position;
        rigid.MovePosition(position with { X = inputMoveTarget.X });
    }

    private void TakeFingerReference()
    {
        if (ReadsFingerX && InputGetMouseButtonDown && !InputGetMouseButtonUp)
            startMousePosX = lastMousePosX = Input.PointerPosition.X;
    }

    private void SteerByFinger()
    {
        if (!ReadsFingerX || AfterFirstHit)
            return;
        float fingerX = Input.PointerPosition.X;
        currentMouseDelta = fingerX - startMousePosX;
        currentMouseFixedDelta = fingerX - lastMousePosX;
        inputMoveFactor.X = Maths.Clamp(inputMoveFactor.X + currentMouseFixedDelta * 0.5f * Clock.Delta, -GateLimit, GateLimit);
        lastMousePosX = fingerX;
        if (!IsSteeringLive)
            return;

        if (useInputConstantForce)
            inputRotationZ += inputConstantForceZ;
        if (afterJump)
            inputRotationZ -= Clock.Delta * currentMouseDelta * (CanUseTurnOnInput ? 1 : 0.5f);
        inputRotationZ = Maths.Clamp(inputRotationZ, -inputRotationMinMax, inputRotationMinMax);
    }

    private void TurnSteeringPivot()
    {
        if (!CanUseRotateOnInput || !IsSteeringLive || AfterFirstHit || IsOnWaterHit || inputRotationTrans is not { } pivot)
            return;
        float yaw = 0;
        if (useTurnOnInput)
        {
            yaw = -YawPerBank * inputRotationZ;
            constantForce?.Force = Vector3.Left * (TurnNewtonsPerDegree * inputRotationZ);
        }

        Quaternion wanted = Quaternion.FromEuler(0, yaw, inputRotationZ);
        pivot.LocalRotation = Maths.Slerp(pivot.LocalRotation, wanted, inputRotationSpeed * Clock.Delta);
    }

    private void PitchByFinger()
    {
        if (!useInputAngularVelocity || firstHitDone || !allWheelsInAir)
            return;
        if (isUsedInputAngularVelocity && (!addFlyingBoost || InputGetMouseButtonUp))
        {
            isUsedInputAngularVelocity = false;
            float limit = addFlyingBoost ? MaxRecoilWhileBoosting : MaxRecoil;
            SetPitchRate(Maths.Clamp(RecoilSteps * inputAngularVelocitySpeed, 0, limit));
        }

        if (addFlyingBoost && Input.PointerHeld)
            RaiseNose();
    }

    private void RaiseNose()
    {
        float rate = rigid.AngularVelocity.X;
        if (rate > -inputAngularVelocityLimit)
        {
            isUsedInputAngularVelocity = true;
            rate -= inputAngularVelocitySpeed;
        }

        // A raised nose reads as a pitch just under 360.
        float pitch = rigid.Rotation.Euler.X;
        SetPitchRate(pitch > 180 && pitch < inputMaxRot ? 0 : rate);
    }

    private void SetPitchRate(float radiansPerSecond) => rigid.AngularVelocity = rigid.AngularVelocity with { X = radiansPerSecond };
}
