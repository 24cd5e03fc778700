using Hangtime.Game;
using Hangtime.Game.UI.LevelSelect;
using static Hangtime.Game.BoardManager;

namespace Hangtime.Playtest;

/// <summary>
/// Buys the cheapest upgrades it can afford, takes the newest level, holds, and collects. It watches no videos but the
/// one that an edition asks for before it opens the next level, which is the only way on, and the bonus level's offer.
/// </summary>
public sealed class SensiblePlayer(GameDriver game)
{
    private const string Start = "Start";

    /// <summary>The drawing tablet's own start, which takes the place of the whole-screen one.</summary>
    private const string Play = "Play";
    /// <summary>The play menu's way into the bonus levels, up once their cooldown is over.</summary>
    private const string BonusButton = "PlayBonus";
    private const float MenuSettleSeconds = 0.75f;
    private const float GlanceSeconds = 0.2f;
    private const float RestingReach = 0.3f, RestingSeconds = 5;

    /// <summary>Longer than a placeholder video takes to pay.</summary>
    private const float WholeVideoSeconds = 4;

    /// <summary>Where a press during a run meets no control.</summary>
    private static readonly Vector2 OpenGround = new(App.ScreenWidth / 2f, App.ScreenHeight * 0.6f);

    /// <summary>The ways past an overlay, a popup or a result page, best first.</summary>
    private static readonly string[] Exits =
        ["Accept", "English", "ClosePage", "CloseAd", "Ok", "Later", "Claim", "ClaimBox", "NextLevel", "Collect", "Continue", "Back"];

    private int runs;

    /// <summary>The furthest level this player has gone to on its own.</summary>
    private int takenLevel = -1;
    private bool lostBonusMission;

    /// <summary>The next level was asked for where only a video opens it, or the bonus level's offer was taken.</summary>
    private bool watchesLevelVideo;
    /// <summary>Takes the bonus level whenever it opens; a player who keeps to the ordinary levels leaves it be.</summary>
    public bool TakesBonusLevel { get; init; } = true;

    /// <summary>A folder for pictures of each slingshot mission, or null.</summary>
    public string? Shots { get; set; }

    private static bool IsReady =>
        (MissionShooter.IsSlingshotRun ? SlingshotController.Instance is { currentCarOnSlingshot: not null }
            : Edition.Is2D ? CarController.Instance is not null : NewCarCounterManager.Instance is { IsCarLoaded: true })
        && LevelSelectController.Instance is { IsLevelLoaded: true };

    public RunReport PlayRun()
    {
        ReachMenu();

        // A player takes the bonus level whenever it opens, as its missions pay well; after a lost one, a run of the
        // ordinary levels comes between.
        if (game.Board == Board.playMenu && TakesBonusLevel && game.Controls.Contains(BonusButton) && !lostBonusMission)
        {
            game.Tap(BonusButton);
            ReachMenu();
        }

        lostBonusMission = false;
        if (GameManager.liveOps && LiveOpsManager.Instance is not null)
        {
            RunReport bonus = PlayMission(LiveOpsManager.Instance!.variantIndex + 1, game.Coins, game.Seconds) with { Bonus = true };
            lostBonusMission = !bonus.Finished;
            return bonus;
        }

        TakeNewestLevel();
        BuyUpgrades();
        // A bonus level of coins is played as a run of its own, and reported as level 0.
        bool bonusLevel = GameManager.liveOps;
        (int level, long coins, double start) = (bonusLevel ? 0 : LevelSelectController.Instance!.CurrentSelectedLevelIndex + 1, game.Coins, game.Seconds);

        if (MissionShooter.IsSlingshotRun)
            return PlayMission(level, coins, start);

        float? takeOffSpeed = null;
        StartRun();
        SideOnPilot? pilot = Edition.Is2D ? new SideOnPilot() : null;
        double restingSince = double.MaxValue;
        Vector3 restingAt = default;
        game.Until("the run's end", () =>
        {
            pilot?.Fly();

            // Where a zone holds the end of the run back, a car come to rest inside it waits for the skip button. A car
            // on its belly is steered as if in the air and rocks there, so resting is going nowhere rather than being still.
            bool resting = CarController.Instance is { AfterJump: true } && Vector3.Distance(CarController.Position, restingAt) < RestingReach;
            if (!resting)
                (restingAt, restingSince) = (CarController.Position, double.MaxValue);
            restingSince = resting ? Math.Min(restingSince, game.Seconds) : restingSince;
            if (game.Seconds - restingSince > RestingSeconds && game.Controls.Contains("Skip"))
            {
                game.Release();
                game.Tap("Skip");
                restingSince = double.MaxValue;
            }

            if (RearWheelDrive.instance is { IsAfterJump: true })
                takeOffSpeed ??= RearWheelDrive.Velocity.Length();
            if (CarController.Instance is { AfterJump: true })
                takeOffSpeed ??= CarController.Velocity.Length();
            return game.Board is Board.resultPage or Board.liveOps_resultPage;
        });
        (double seconds, int distance, bool finished) = bonusLevel
            ? (game.Seconds - start, (int)MathF.Round(RagdollController.Ins?.position.Z ?? RearWheelDrive.WorldPos.Z), true)
            : (game.Seconds - start, ResultScreenManager.Instance!.totalDistance, ResultScreenManager.Instance.finishedLevel);

        ReachMenu();
        return new RunReport(
            ++runs, level, Math.Round(takeOffSpeed ?? 0, 1), distance, Math.Round(seconds, 1), game.Coins - coins, finished,
            Meter.ResidentMb, Meter.HeapMb, bonusLevel);
    }

    /// <summary>A mission's run goes from the first pull to its page; its level is the range's level, and a win is its finish.</summary>
    private RunReport PlayMission(int level, long coins, double start)
    {
        level = (LiveOpsManager.Instance?.variantIndex ?? level - 1) + 1;
        int mission = (LiveOpsManager.Instance?.currentMissionIndex ?? 0) + 1, engine = Car2DParameters.Instance?.engineUpgradeIndex ?? 0;
        string? shots = Shots is null ? null : Path.Combine(Shots, $"mission{runs + 1:D3}");
        (bool won, float takeOffSpeed, float reach) = MissionDrawer.IsDrawingRun ? new MissionDrawer(game) { Shots = shots }.Play() : Shoot(shots);
        double seconds = game.Seconds - start;
        ReachMenu();
        return new RunReport(++runs, level, Math.Round(takeOffSpeed, 1), (int)reach, Math.Round(seconds, 1), game.Coins - coins, won, Meter.ResidentMb, Meter.HeapMb)
        {
            Mission = mission,
            Engine = engine,
        };
    }

    private (bool Won, float TakeOffSpeed, float Reach) Shoot(string? shots)
    {
        var shooter = new MissionShooter(game) { Shots = shots };
        bool won = shooter.Play();
        return (won, shooter.TakeOffSpeed, shooter.Reach);
    }

    /// <summary>Presses start and keeps holding. Where the upgrade tutorial blocks the start, buying what it points at starts the run.</summary>
    public void StartRun()
    {
        foreach (string upgrade in PointedUpgrades())
            game.Tap(upgrade);

        if (game.Board == Board.playMenu && RampDrawing.Draw(game, RampDrawing.SensibleStroke))
        {
            game.Tap(Play);
            game.Press(OpenGround);
        }
        else if (game.Board == Board.playMenu)
        {
            game.Press(Start);
        }
        else
            game.Press(OpenGround);
        SlingshotPull.Fire(game, OpenGround);
    }

    /// <summary>Gets to a settled play menu from wherever the game is.</summary>
    public void ReachMenu()
    {

        game.SetPaused(false);
        game.Release();
        game.Until("the play menu", () => (game.Board == GameManager.MenuBoard && IsReady
                && (game.Controls.Contains(Start) || game.Controls.Contains(RampDrawing.Slate) || PointedUpgrades().Any()
                    || (MissionShooter.IsSlingshotRun && game.Controls.Contains(MissionShooter.Band))))
            || ClearTheWay());
        game.Wait(MenuSettleSeconds);
    }

    /// <summary>The upgrades that the upgrade tutorial still waits for, when their cards can be reached.</summary>
    private List<string> PointedUpgrades() =>
        GameTutorial.IsThirdTutorialEnabled ? [.. new[] { "UpgradeEngine", "UpgradeBoost" }.Where(game.Controls.Contains)] : [];

    private bool ClearTheWay()
    {
        List<string> controls = game.Controls;
        if (controls.Contains("CloseAd") && watchesLevelVideo)
        {
            watchesLevelVideo = false;
            game.Wait(WholeVideoSeconds);
            game.Tap("CloseAd");
        }
        else if (controls.Contains("WatchBonus"))
        {
            // The bonus level's offer, taken with its video, or declined. The menu stays under the video's search,
            // and a run started there would stand still under the paused clock: the video, or its refusal, comes first.
            watchesLevelVideo = TakesBonusLevel;
            game.Tap(TakesBonusLevel ? "WatchBonus" : "NoBonus");
            if (TakesBonusLevel)
                game.Until("the offer's video", () => game.Controls.Contains("CloseAd") || game.Controls.Contains("Ok"), patience: 15);
        }
        else if (controls.Contains("Spin"))
            game.Tap(FortuneWheelPopup.Instance is { PopupWasUnlockedWhenOffline: true } ? "Spin" : "CloseWheel");
        else if (Exits.FirstOrDefault(controls.Contains) is { } exit)
        {
            watchesLevelVideo = exit == "NextLevel" && LevelSelectController.Instance is { CanShowVideoContentForUnlockNextLevel: true };
            game.Tap(exit);
        }
        else if (controls.Contains("CloseWheel"))
            game.Tap("CloseWheel");
        else if (game.Board == Board.gamePlay && GameTutorial.IsHandTutorialEnabled)
            game.Press(OpenGround); // the hand holds the game still until the finger is down again
        else if (game.Board == Board.gamePlay && controls.Contains("Skip"))
            game.Tap("Skip");
        else if (game.Board == Board.gamePlayLO && GameManager.inGameplay && MissionShooter.IsSlingshotRun)
            new MissionShooter(game).Play(); // a mission that a restless hand left with cars on the band is fired to its end
        game.Wait(GlanceSeconds);
        return false;
    }

    /// <summary>
    /// Picks a level newly opened from the level list, as a player who had stayed behind would. Once every level is
    /// open it leaves the choice to the game, which goes round them all.
    /// </summary>
    private void TakeNewestLevel()
    {
        LevelSelectController levels = LevelSelectController.Instance!;
        int newest = Enumerable.Range(0, levels.LevelParameters.Length).Last(levels.IsLevelUnlocked);
        // A looping list locks its levels again for the next pass.
        if (newest < takenLevel)
            takenLevel = -1;
        if (newest == takenLevel)
            return;
        takenLevel = newest;
        if (newest <= levels.CurrentSelectedLevelIndex || !game.Controls.Contains("Levels"))
            return;
        game.Tap("Levels");
        game.Wait(MenuSettleSeconds);
        LevelSelectButton? button = Scenes.FindAll<LevelSelectButton>().Find(found => found.Index == newest);
        if (button is not null && Ui.TryGetTapPoint(button.button, out Vector2 point))
        {
            game.Press(point);
            game.Release();
        }

        ReachMenu();
    }

    private void BuyUpgrades()
    {
        while (CheapestAffordableUpgrade() is { } control)
        {
            long before = game.Coins;
            game.Tap(control);
            game.Wait(GlanceSeconds);
            if (game.Coins == before)
                return;
        }
    }

    /// <summary>A card that offers its upgrade for a video asks for one when tapped, and this player watches none.</summary>
    private static bool OffersVideo(string control) =>
        Scenes.FindAll<UpgradeButton>().Find(button => button.Owner.Name == control)?.state
            is UpgradeButton.State.forVideo or UpgradeButton.State.customizeForVideo;

    private string? CheapestAffordableUpgrade()
    {
        List<string> controls = game.Controls;
        (string Control, int Price)[] offers = Car2DParameters.Instance is { } sideOn
            ? [("UpgradeEngine", sideOn.GetEngineUpgradePrice()), ("UpgradeBonus", sideOn.GetCoinsUpgradePrice())]
            :
            [
                ("UpgradeEngine", CarParameterManager.Instance!.GetEngineUpgradePrice()),
                ("UpgradeBoost", CarParameterManager.Instance.GetBoostUpgradePrice()),
                ("UpgradeBonus", CarParameterManager.Instance.GetCoinsUpgradePrice()),
            ];
        return offers
            .Where(offer => offer.Price <= game.Coins && controls.Contains(offer.Control) && !OffersVideo(offer.Control))
            .OrderBy(offer => offer.Price)
            .Select(offer => offer.Control)
            .FirstOrDefault();
    }
}
