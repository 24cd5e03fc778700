namespace Hangtime.Game;

// Scoring the run and handing it back to the run manager.
public sealed partial class RearWheelDrive
{
    private const float NotificationMarginSeconds = 0.15f;
    private const float FanfareVolume = 0.8f;
    private const float HappyEndingFieldOfView = 40, HappyEndingBlinkSeconds = 0.15f;

    /// <summary>
    /// Metres above the soles of the figure who gets up to cheer where the camera looks. The camera looks at what it
    /// follows, and from its boom above the soles a figure standing with its arms up loses its head over the frame.
    /// </summary>
    private const float HappyEndingFramingHeight = 1.1f;

    private const string HappyEndingFramingName = "Framed at";

    private bool isEnded, waitForEndGameplay;

    /// <summary>The run's distance has been paid for; the counter shows that and moves no more.</summary>
    private bool distanceScored;

    /// <summary>Ends the run where the vehicle is, once.</summary>
    /// <param name="withFlag">The vehicle came to rest by itself, rather than at a finish.</param>
    public void DoEndGame(bool withFlag)
    {
        if (isEnded)
            return;
        isEnded = true;
        allowInputBoost = flying = false;
        DisableBoost();
        AimFinishCamera();
        Rig?.SetState(CameraMove.State.finish);

        if (!GameManager.liveOps && !hasReseted)
        {
            ScoreDistance();
            ShowHappyEnding(withFlag);
            StartRoutine(WaitForEndGameplay(itsFromSkip: false));
        }

        additionalEvents.OnDoEndGame();
    }

    /// <summary>Ends the run as won, unless it has been skipped.</summary>
    public bool SceneWin()
    {
        if (hasReseted)
            return false;
        AimFinishCamera();
        if (!GameManager.liveOps)
            ScoreDistance();
        StartRoutine(WaitForEndGameplay(itsFromSkip: false));
        Sfx?.StopSound(flyLoopClip);
        return true;
    }

    public void PrepareForShredd(Vector3 shredderPos, Quaternion shredderRot)
    {
        rigid.IsKinematic = true;
        rigid.UseGravity = false;
        foreach (Collider collider in allColliders)
            collider.Alive()?.Enabled = false;
        BurstPartsTowards(shredderPos);
        if (Edition.Current is Alvenor)
            ResultScreenManager.Instance?.ShowConfetti(10);
        StartRoutine(SpitDebris(shredderPos, shredderRot));
    }

    /// <summary>Puts the flying vehicle down at the level's finish.</summary>
    public void TeleportAtTheEnd()
    {
        if (!afterJump || Scenes.Find<FinishTrigger>()?.endPosTrans is not { } end)
            return;
        rigid.Position = end.Position;
        rigid.Rotation = Quaternion.Identity;
        landing = true;
    }

    private static IEnumerator<Wait> SpitDebris(Vector3 position, Quaternion rotation)
    {
        for (int bursts = Chance.Range(2, 5); bursts > 0; bursts--)
        {
            ParticleController.Instance?.PlayParticles(position, rotation, ParticleController.Type.shredderParticles);
            yield return Wait.Seconds(Chance.Range(0.1f, 0.5f));
        }
    }

    private void AimFinishCamera()
    {
        if (!Edition.IsFlying)
            Rig?.SetFinishTargetCameraPos(FollowedPosition);
    }

    private void ScoreDistance()
    {
        Vibration.PlayMediumVibe();
        Speedometer.Instance?.SetFinalDistance(currentDistanceFloat);
        Points?.AddTotalDistancePoints(currentDistanceFloat);
        ResultScreenManager.Instance?.totalDistance = currentDistance;

        // A won run goes on moving after it has been paid for: the counter's last word is the distance paid for.
        DistanceManager.Instance?.SetDistance(currentDistance, -1);
        distanceScored = true;

        // From the lip, like the distance. Measured from here, the bar would be full half way to the finish.
        ResultScreenManager.Instance?.SetProgressbarScale(startHopPos.Z);
    }

    private void ShowHappyEnding(bool withFlag)
    {
        if (happyEndingObject is null)
        {
            if (withFlag)
                PlantFlag();
            return;
        }

        int mask = Edition.Current is Rostavel or Uvesteen ? ~(1 << CarLayerValue) : Layers.DefaultRayMask;
        if (!Physics.Raycast(FollowedPosition, Vector3.Down, out RayHit ground, float.PositiveInfinity, mask)
            || ground.Collider.Owner.Get<TriggerReset>() is not null)
        {
            return;
        }

        // The rider is up on his feet in the happy ending, so the one lying on the ground goes.
        FollowedRider?.ragdollObject?.Active = false;
        happyEndingObject.Transform.Position = ground.Point;
        happyEndingObject.Active = true;
        Rig?.target = HappyEndingFraming(happyEndingObject);
        if (withFlag && Edition.IsMotorbike)
            PlantFlag(FollowedPosition);
        Rig?.ForceCameraFOV(HappyEndingFieldOfView, true, HappyEndingBlinkSeconds);
        happyEndingAnimation?.Play("Start");
        happyEndingAnimation?.PlayQueued("Anim");
    }

    private static Transform HappyEndingFraming(SceneObject celebration)
    {
        SceneObject framing = celebration.Find(HappyEndingFramingName) ?? celebration.AddChild(HappyEndingFramingName, Vector3.Up * HappyEndingFramingHeight);
        return framing.Transform;
    }

    private IEnumerator<Wait> WaitForEndGameplay(bool itsFromSkip)
    {
        if (waitForEndGameplay)
            yield break;
        waitForEndGameplay = true;
        if (BoardManager.Instance is { } boards && boards.CurrentBoardIs(BoardManager.Board.gamePlay))
            boards.HideControlls();
        Points?.SetSpeedUp(true, true, itsFromSkip || (Edition.IsHero && GameManager.win));
        yield return Wait.Frame;
        while (FinishTarget.IsShredding)
            yield return Wait.Frame;

        if (itsFromSkip ? Edition.ScoresTimeAloft : Edition.IsHero)
            Points?.StopAirTimePoints();
        if (!itsFromSkip)
        {
            yield return NotificationMargin();
            yield return Wait.Frame;
        }

        while (Points is { pointsNotificationCorutineRunning: true })
            yield return Wait.Frame;
        if (!itsFromSkip)
            yield return NotificationMargin();

        if (Edition.IsHero && GameManager.win && !(itsFromSkip && Edition.Current is Lumbrisk))
            Sfx?.PlaySound(SfxManager.ClipType.fanfare, FanfareVolume, 1, 0, false);
        if (Edition.IsLaunchedHero && GameManager.win && CutscenesController.IsAvailable)
        {
            CutscenesController.Ins!.PlayCutscene();
            while (CutscenesController.IsPlaying)
                yield return Wait.EndOfFrame;
        }

        GameManager.Instance?.EndGameplay();
    }

    private static Wait NotificationMargin() => Edition.IsHero ? Wait.EndOfFrame : Wait.Seconds(NotificationMarginSeconds);
}
