/*
 * Moves the run on after a shot. PrepareNextCar either puts the next car on the band or, when the
 * list is used up and no win is recorded, starts WaitAfterLastShoot. That routine ends the run as
 * a loss along one of two paths, chosen by the edition, and both go through OutOfAmmo, which shows
 * the message and stops the clock.
 */
using static Hangtime.Game.Utils.Localizations.LocalizeString;

namespace Hangtime.Game;

// The end of each shot, and of the last.
public sealed partial class SlingshotController
{
    private const float Iburnel8AmmoWait = 2, BonusAmmoWait = 4, BonusLeaveWait = 1, BoardShotGuiWait = 1.3f;

    private static bool Won => LiveOpsManager.Instance?.win == true;

    public void PrepareNextCar()
    {
        SetStretchText("");
        if (debug)
            ConsoleLog.Warning("SLINGSHOT :::PPP::: PrepareNextCar");
        CameraMove2D.Instance?.targetRigid = null;
        // May step one past the end, which is how the last shot is told: with 3 cars, going from 2
        // to 3 starts the wait. Reading CurrentCar before the test would pull the index back to 2.
        currentCarIndex++;
        if (currentCarIndex < cars.Count)
        {
            startSlingshotButton?.EnableButton();
            InitCar();
            CameraMove2D.Instance?.SetState(CameraMove2D.State.slingshot);
        }
        else if (!Won)
        {
            StartRoutine(WaitAfterLastShoot());
        }
    }

    /// <summary>The win is asked after every wait, so that a target falling during one ends nothing as a loss.</summary>
    public IEnumerator<Wait> WaitAfterLastShoot()
    {
        if (debug)
            ConsoleLog.Warning("SLINGSHOT WaitAfterLastShoot");
        if (Won)
            yield break;
        if (Edition.Current is MultiProjectTypeEnum.Iburnel)
        {
            yield return Wait.RealSeconds(Iburnel8AmmoWait);
            if (Won)
                yield break;
            OutOfAmmo();
            blockInput = true;
            GameManager.Instance?.EndGameplay(false);
            BoardManager.Instance?.ShowBoard(BoardManager.Board.liveOps_resultPage);
            // Counted in real time, because OutOfAmmo has set the clock's scale to 0 and a scaled
            // wait would not end.
            yield return Wait.RealSeconds(BoardShotGuiWait);
            LiveOpsManager.Instance?.SetShotGui(false);
        }
        else
        {
            yield return Wait.RealSeconds(BonusAmmoWait);
            if (Won)
                yield break;
            OutOfAmmo();
            yield return Wait.RealSeconds(BonusLeaveWait);
            if (!Won)
                LiveOpsManager.Instance?.LiveOpsFailed();
        }
    }

    private static void OutOfAmmo()
    {
        if (LiveOpsManager.Instance is { } missions)
        {
            missions.missionTxt?.Value = GetLocalize("out_of_ammo", "OUT OF AMMO");
            missions.outOfAmmoObject?.Active = true;
            missions.SetShotGui(true);
            missions.SetNormalModeGui(false);
            missions.SetSkipGui(false);
        }

        LiveOpsManager.Instance?.cameraScrollbar?.Owner.Active = false;
        Clock.Scale = 0;
        GameManager.Instance?.PrepareRateMeOrInterstitial();
    }
}
