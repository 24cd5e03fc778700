namespace Hangtime.Game;

// Behind the result page the camera circles the scene of the landing.
public sealed partial class CameraMove
{
    private const float RaisedFinishHeight = 1.75f;

    public Vector3 finishTargetRotationEuler = new(-30, 75, 0);

    /// <summary>The boom where the camera circles its target.</summary>
    public Vector3 elmquarFinishTargetDelta = new(0, 10, 0);

    /// <summary>The fastest the camera circles, in degrees per second.</summary>
    public float finishRotateCameraSpeed = 40;

    private Vector3 finishTargetCameraPos;

    /// <summary>How far above the person the finish is framed, in the editions that raise it.</summary>
    private Vector3 finishRaise;

    public void SetFinishTargetCameraPos(Vector3 pos)
    {
        bool raised = Edition.IsMotorbike || Edition.Current is Marquelt or Orrindale or Pavemont or Selvanik;
        finishRaise = raised ? Vector3.Up * RaisedFinishHeight : Vector3.Zero;
        finishTargetCameraPos = pos + finishRaise;
    }

    public void SetFinishTargetCameraRot(Quaternion rotation) => finishTargetRotationEuler = rotation.Euler;

    private void PoseAtFinish(Transform followed)
    {
        if (Edition.OrbitsTargetAtFinish)
        {
            camTrans.LookAt(followed.Position);
            SlideBoom(elmquarFinishTargetDelta, Clock.Delta);
            currentTargetPosition = followed.Position;
        }
        else if (FinishTarget.IsDone)
        {
            // A burst target is framed from the angle it was built to be seen from, without circling.
            targetCamTransLocalPosition = flyingAndLandingTargetDelta;
            targetRotation = Quaternion.FromEuler(finishTargetRotationEuler + triggerRotateAdd);
            currentTargetPosition = finishTargetCameraPos;
            return;
        }
        else
        {
            MoveBoom(flyingAndLandingTargetDelta, Edition.MovesCameraDirectly || Edition.Current is Selvanik, Clock.Delta);
            currentTargetPosition = finishTargetCameraPos;

            // A rider who wins through the finish in the air flies on past where the camera stays: it turns to watch him.
            camTrans.LookAt(followed.Position + finishRaise);
        }

        orbitYaw -= orbitRate * Clock.Delta;
        orbitRate = MathF.Min(orbitRate + Clock.Delta, finishRotateCameraSpeed);
        AimInWorld(finishTargetRotationEuler + new Vector3(0, GameManager.liveOps ? 0 : orbitYaw, 0));
    }
}
