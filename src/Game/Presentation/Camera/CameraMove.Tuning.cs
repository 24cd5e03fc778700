namespace Hangtime.Game;

// What each state does to the lens, and to how briskly the rig turns, zooms and moves along its boom.
public sealed partial class CameraMove
{
    private const float FlightTurnRate = 32;
    private const float OrbitDegreesPerSecond = 20;

    public State cameraState;
    public State prevState;

    /// <summary>In degrees.</summary>
    public float targetFieldOfView = 60;

    private float speed;
    private float speedFieldOfViewChange;
    private float camLocalPosSpeed = 1;
    private Vector3? jumpPos;

    private static bool FollowsFast => GameManager.liveOps || IsWideVehicle || Edition.Current is Quillstar;

    private static bool UsesLongLens => Edition.Current is Quillstar && !IsWideVehicle;

    /// <summary>Once the run is won only <see cref="State.finish"/> is heeded.</summary>
    public void SetState(State state)
    {
        if (GameManager.win && state != State.finish)
            return;
        (prevState, cameraState) = (cameraState, state);
        switch (state)
        {
            case State.start or State.finish:
                TuneForRest();
                break;
            case State.downhill:
                TuneForRunUp();
                break;
            case State.beforeJump:
                Tune(fieldOfView: 90, turn: 2, zoom: 1, boom: 1);
                break;
            case State.jump:
                jumpPos ??= target?.Position;
                TuneForJump();
                break;
            case State.flying:
                TuneForFlight();
                break;
            case State.landing:
                TuneForLanding();
                break;
            case State.startLiveOps:
                Tune(fieldOfView: 90, turn: 16, zoom: 2, boom: 6);
                break;
            case State.closeToTarget:
                Tune(fieldOfView: 60, turn: 4, zoom: 1, boom: 1);
                break;
            case State.afterClick when Edition.Current is Alvenor:
                Tune(targetFieldOfView, turn: 16, zoom: 4, boom: 4);
                break;
        }
    }

    private void Tune(float fieldOfView, float turn, float zoom, float boom) =>
        (targetFieldOfView, speed, speedFieldOfViewChange, camLocalPosSpeed) = (fieldOfView, turn, zoom, boom);

    private void TuneForRest()
    {
        float fieldOfView = Edition.Current switch
        {
            Elmquar or Galdrun or Lumbrisk or Norvessa or Rostavel => 110,
            Uvesteen => 80,
            _ => UsesLongLens ? 55 : targetFieldOfView,
        };

        if (Edition.Current is Alvenor && cameraState == State.start)
            Tune(fieldOfView: 90, turn: 16, zoom: 2, boom: 6);
        else if (Edition.Current is Alvenor)
            Tune(fieldOfView: 70, turn: 2, zoom: 0.5f, boom: 4);
        else if (FollowsFast)
            Tune(fieldOfView, turn: 16, zoom: 4, boom: 4);
        else
            Tune(fieldOfView, turn: 4, zoom: 1, boom: 1);
    }

    private void TuneForRunUp()
    {
        float fieldOfView = UsesLongLens ? 60 : 120;
        if (FollowsFast || Edition.Current is Alvenor)
            Tune(fieldOfView, turn: Edition.Current is Quillstar ? 2 : 8, zoom: 2, boom: 1);
        else
            Tune(fieldOfView, turn: 4, zoom: 0.75f, boom: 1);
    }

    private void TuneForJump()
    {
        if (Edition.Current is Uvesteen)
            return;
        if (Edition.Current is Elmquar or Galdrun)
            (flyingXAngle, flyingZAngle, targetFieldOfView) = (flyingAndLandingTargetRotationEuler.X, 0, 120);
        else
            targetFieldOfView = GameManager.liveOps ? 140 : UsesLongLens ? 50 : 100;
        camLocalPosSpeed = 1;
        StartOrbit();
    }

    private void TuneForFlight()
    {
        if (Edition.Current is Uvesteen)
            return;
        targetFieldOfView = Edition.IsHero ? 90 : Edition.IsSteeredInFlight ? 100 : UsesLongLens ? 70 : 140;
        speedFieldOfViewChange = 0.5f;
        StartOrbit();
    }

    private void TuneForLanding()
    {
        if (Edition.Current is Norvessa)
            flyingAndLandingTargetRotationEuler.X = -60;
        Tune(fieldOfView: Edition.IsFlying ? 95 : 60, turn: 8, zoom: 1, boom: 1);
    }

    private void StartOrbit()
    {
        StartRoutine(AnimSpeed(FlightTurnRate));
        orbitRate = OrbitDegreesPerSecond;
    }

    private IEnumerator<Wait> AnimSpeed(float targetSpeed)
    {
        do
        {
            speed = Maths.Lerp(speed, targetSpeed, Clock.Delta);
            yield return Wait.Frame;
        }
        while (MathF.Abs(speed - targetSpeed) > 0.1f);

        speed = targetSpeed;
    }
}
