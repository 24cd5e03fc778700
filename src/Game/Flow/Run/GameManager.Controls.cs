/*
 * Handles the buttons that skip or restart a run, open the level list, and enter or leave the
 * bonus levels. Restarts end in RestartLevel, which reloads the main scene, while entering the
 * bonus levels switches mode in place. Because liveOps is static and outlasts a reload, leaving
 * clears it before restarting, so that StartSequence opens the ordinary menu.
 */
namespace Hangtime.Game;

public sealed partial class GameManager
{
    public void ButtonResetGameplay()
    {
        EventManager.LogButtonEvent(EventManager.EventType.SKIP_BUTTON);
        SfxManager.Click();
        ResetGameplay();
    }

    public void ButtonShowLevelSelect()
    {
        SfxManager.Click();
        BoardManager.Instance?.ShowBoard(BoardManager.Board.levelSelect);
    }

    /// <summary>The skip control: ends the run where the vehicle is, or restarts it.</summary>
    public void ButtonSoftResetGameplay()
    {
        skipWasUsed = true;
        EventManager.LogButtonEvent(EventManager.EventType.SKIP_BUTTON);
        SfxManager.Click();
        if (IsSlingshotRun)
        {
            SlingshotController.Instance?.CurrentCar?.TryGameOver();
            return;
        }

        // Order matters: finished bonus missions leave the mode before the vehicle is asked for a
        // soft reset, and whatever matches no case gets the full restart.
        if (Edition.Current is Fennowic && CarController.Instance is { } car)
            car.TryGameOver();
        else if (liveOps && Edition.Current is not (Fennowic or Pavemont) && LiveOpsManager.Instance is { allMissionsDone: true })
            ButtonExitLiveOps(true);
        else if (!Edition.Is2D && Edition.Current is not Pavemont && RearWheelDrive.instance is { } vehicle)
            vehicle.TrySoftResetGameplay();
        else
            ResetGameplay();
    }

    /// <summary>Enters the bonus levels from the play menu: their scene takes the level's place, with no reload.</summary>
    public void ButtonLiveOps()
    {
        liveOps = true;
        GameTutorial.StandDownForBonusLevel();
        Clock.Scale = LiveOpsManager.liveOpsTimeScale;
        CarParameterManager.Instance?.UpdateCurrentCarParameters();
        LevelSelectController.Instance?.LoadLiveOpsScene();
        BoardManager.Instance?.ShowBoard(BoardManager.Board.liveOps_playMenu);
        SfxManager.Click();
        LiveOpsManager.Instance?.InitMissions(false);
        StartRoutine(StartLiveOpsCameraMode());
    }

    /// <summary>
    /// Calls RestartLevel rather than ResetGameplay, so leaving queues no popup and allows no
    /// interstitial.
    /// </summary>
    public void ButtonExitLiveOps(bool playButtonSound)
    {
        liveOps = false;
        Clock.Scale = 1;
        CarParameterManager.Instance?.UpdateCurrentCarParameters();
        LevelSelectController.Instance?.DisableLiveOps();
        RestartLevel();
        if (playButtonSound)
            SfxManager.Click();
    }

    private static IEnumerator<Wait> StartLiveOpsCameraMode()
    {
        // Waits out the frame, so the camera state is set after the rest of ButtonLiveOps has run.
        yield return Wait.EndOfFrame;
        CameraMove.Instance?.SetState(CameraMove.State.startLiveOps);
    }
}
