namespace Hangtime.Game;

// While the rig's trigger touches level geometry, the boom lifts towards upright to keep the camera out of it.
public sealed partial class CameraMove
{
    public State[] statesWithAvoidingCameraPenetration =
        [State.afterClick, State.downhill, State.flying, State.jump, State.landing];

    private int triggerCount;
    private Vector3 triggerRotateAdd;
    private Routine? resetTriggerRotate;

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsObstacle(other) && triggerCount++ == 0)
            resetTriggerRotate?.Stop();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsObstacle(other) || triggerCount == 0 || Array.IndexOf(statesWithAvoidingCameraPenetration, cameraState) < 0)
            return;
        float rate = cameraState is State.downhill or State.afterClick ? 0.2f : 0.5f;
        triggerRotateAdd.X = Maths.Lerp(triggerRotateAdd.X, -currentRotationEuler.X, Clock.Delta * rate);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsObstacle(other) && triggerCount > 0 && --triggerCount == 0)
            resetTriggerRotate = StartRoutine(ResetTriggerRotate());
    }

    private static bool IsObstacle(Collider other) => !other.IsTrigger && other.Body is null;

    private IEnumerator<Wait> ResetTriggerRotate()
    {
        yield return Wait.Seconds(cameraState is State.flying or State.landing ? 1 : 0.15f);
        float rate = 2;
        while (MathF.Abs(triggerRotateAdd.X) > 0.01f)
        {
            if (cameraState is State.downhill or State.afterClick or State.finish or State.closeToTarget)
                rate = 4;
            triggerRotateAdd.X = Maths.Lerp(triggerRotateAdd.X, 0, Clock.Delta * rate);
            yield return Wait.PhysicsStep;
        }
    }
}
