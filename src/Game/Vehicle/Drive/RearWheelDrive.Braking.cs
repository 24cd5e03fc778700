namespace Hangtime.Game;

// Swerving to a stop.
public sealed partial class RearWheelDrive
{
    /// <summary>At or under this many metres a second the vehicle counts as standing.</summary>
    private const float StopSpeed = 0.5f;

    /// <summary>Where rolling out takes very long, the run ends at this speed unless the player holds on.</summary>
    private const float RollOutSpeed = 3;

    private const float BrakeReactionSeconds = 0.5f;
    private const float StraightBrakingSeconds = 3;
    private const float BonusStopSeconds = 0.5f;
    private const float SwerveRate = 3;
    private const float HurtRiderPauseSeconds = 0.4f;

    private bool brakingCorEnabled, forceBraking;
    private float currentAngle;

    private float Speed => rigid.Velocity.Length();

    /// <summary>The run ends when the person has come to rest, wherever the vehicle is.</summary>
    private float FollowedSpeed => FollowedRider?.velocity.Length() ?? Speed;

    /// <summary>After landing, and from the moment a finish target is reached.</summary>
    private bool IsBrakingHard => forceBraking || FinishTarget.IsDone;

    public void EnableBraking()
    {
        if (brakingCorEnabled)
            return;
        if (Edition.Current is not Pavemont)
            Rig?.SetState(CameraMove.State.landing);
        rigid.Constraints = Freeze.None;
        StartRoutine(BrakingCor());
        TouchDown();
    }

    private void TouchDown()
    {
        braking = true;
        landing = flying = allowBoost = false;
        flyParticles?.Active = false;
        if (GameManager.liveOps)
            return;
        float distance = FollowedPosition.Z - startHopPos.Z;
        Speedometer.Instance?.SetLandingDistance(distance);
        Points?.AddDistancePoints(distance);
    }

    private IEnumerator<Wait> BrakingCor()
    {
        brakingCorEnabled = true;
        yield return Wait.RealSeconds(BrakeReactionSeconds);
        forceBraking = true;
        if (ignoreFrontWheelTurns)
            yield return Wait.RealSeconds(StraightBrakingSeconds);
        else if (Edition.Current is not Pavemont)
            yield return Wait.For(StartRoutine(Swerve()));

        if (Edition.Current is Rostavel or Uvesteen && LevelUpgrades.Ins is { ragdollHitEndDelay: true } && !GameManager.win)
            yield return Wait.Seconds(HurtRiderPauseSeconds);

        // A bonus level does not wait for a vehicle to roll out, but a thrown figure is watched until it lies still.
        if (GameManager.liveOps && FollowedRider is null)
            yield return Wait.Seconds(BonusStopSeconds);
        else
            yield return Wait.For(StartRoutine(Edition.Current is Pavemont ? RollOut() : ComeToRest()));
        carStopped = true;

        if (GameManager.liveOps && LiveOpsManager.Instance is null)
        {
            // A bonus level of coins ends wherever the vehicle stops, on its own page.
            DoEndGame(withFlag: false);
            GameManager.Instance?.EndGameplay();
        }
        else if (LiveOpsManager.Instance?.IsLiveOpsFail() == true)
        {
            // A mission missed: the same mission again, from a fresh scene.
            GameManager.Instance?.ResetGameplay();
        }
        else if (!rigid.IsKinematic && !SpikesTrigger.IsOnSpikes)
        {
            // Whatever holds or impales a vehicle ends the run itself.
            yield return Wait.Seconds(endDelay);
            DoEndGame(withFlag: true);
        }
    }

    // Steering against the heading keeps a crooked landing on the track, and looks like a driver catching a slide.
    private IEnumerator<Wait> Swerve()
    {
        float target = Chance.Range(-1f, 1f) - maxAngle * MathF.Sin(Transform.Euler.Y * Maths.DegToRad);
        while (Speed > StopSpeed && MathF.Abs(currentAngle - target) > 0.1f)
        {
            if (EndedAtFinishTarget())
                yield break;
            currentAngle = Maths.Lerp(currentAngle, target, SwerveRate * Clock.Delta);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ComeToRest()
    {
        while (FollowedSpeed > StopSpeed && !EndedAtFinishTarget())
            yield return Wait.Frame;
    }

    private bool EndedAtFinishTarget()
    {
        if (FinishTarget.IsDone)
            DoEndGame(false);
        return FinishTarget.IsDone;
    }

    private IEnumerator<Wait> RollOut()
    {
        do
        {
            yield return Wait.Frame;
            yield return Wait.Frame;
            if (Input.AnyHeld)
                yield return Wait.Seconds(1);
        }
        while (Speed > (Input.AnyHeld ? StopSpeed : MathF.Max(StopSpeed, Utils.RemoteValueController.GetParameter("minVelocityMagnitude", RollOutSpeed))));
    }
}
