/*
 * Covers the vehicle and level lists, the badges for added levels, the loop notice and the board
 * switching around them. The list tests build a button template, spawn the panel together with a
 * roster or level controller, let a frame pass and then read the buttons the panel has made. The
 * badge and notice tests write settings first and spawn the controller afterwards, so that it
 * starts from that stored progress.
 */
using Hangtime.Game.UI.CarSelect;
using Hangtime.Game.UI.LevelSelect;

namespace Hangtime.Game.Tests.Progression;

public sealed class ListScreenTests
{
    [Fact]
    public void TheVehicleListPutsPrizesFirstAndNumbersEachKindApart() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        ZvPluginsBinding.isInReview = false;
        (SceneObject list, CarSelectPanel panel) = VehicleList();
        // Spawned before the roster exists, so the panel has to pick up the cars when they arrive;
        // the frame below gives it time.
        list.Spawn();
        test.Spawn(new NewCarCounterManager
        {
            carParameters =
            [
                new() { name = "0" }, new() { name = "1", premium = true }, new() { name = "2", socialType = Utils.Socials.SocialTypeEnum.YOUTUBE },
                new() { name = "3" }, new() { name = "4", crossPromoType = DisplayAppEnumType.KITE_COURIER }, new() { name = "5", premium = true },
            ],
        });
        test.Frames();

        // Cross-promotion comes first, then social, then premium, then plain cars. Cars of one
        // kind keep their roster order, as 1 before 5 and 0 before 3.
        Assert.Equal([4, 2, 1, 5, 0, 3], panel.carButtons.Select(button => button.Index));
        // Each kind counts from 1, so three different prizes are all "RARE: 1" and only the second
        // premium car is "RARE: 2".
        Assert.Equal(["RARE: 1", "RARE: 1", "RARE: 1", "RARE: 2", "CAR: 1", "CAR: 2"], panel.carButtons.Select(button => button.title!.Value));
        // The order must also hold among the scene objects, not just in the panel's array.
        Assert.Equal([0, 1, 2, 3, 4, 5], panel.carButtons.Select(button => button.Transform.SiblingIndex));
    });

    [Fact]
    public void TheVehicleListDrawsLockedLentAndPrizeCarsApart() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        ZvPluginsBinding.isInReview = false;
        (SceneObject list, CarSelectPanel panel) = VehicleList();
        list.Spawn();
        NewCarCounterManager roster = test.Spawn(new NewCarCounterManager
        {
            carParameters = [new() { name = "0" }, new() { name = "1" }, new() { name = "2" }, new() { name = "3", socialType = Utils.Socials.SocialTypeEnum.YOUTUBE }],
        });
        test.Frames();
        roster.TryCarByVideo(2);
        // The first call names the car and this one completes the loan, which also selects car 2.
        roster.TryCarByVideoSuccess();

        CarSelectButton ButtonOf(int car) => panel.carButtons.Single(button => button.Index == car);
        Assert.Equal((true, false), (ButtonOf(1).lockedContent!.Active, ButtonOf(1).unlockedContent!.Active));
        Assert.True(ButtonOf(1).temporaryLockedContent!.Active, "A locked car can be tried.");
        Assert.True(ButtonOf(2).temporaryUnlockedContent!.Active);
        // Lent and prize cars show their picture in full colour, without a tint.
        Assert.Equal(Color.White, ButtonOf(2).carImage!.Color);
        Assert.True(ButtonOf(3).lockedSocialContent!.Active);
        Assert.Equal(Color.White, ButtonOf(3).carImage!.Color);
        Assert.Equal("0/3", ButtonOf(3).videoCountTxt!.Value);

        // Car 1 is locked, so the click must leave the lent car 2 selected. The click on car 0
        // then shows that an open car does replace it.
        ButtonOf(1).ButtonClicked();
        Assert.Equal(2, roster.SelectedCarID);
        ButtonOf(0).ButtonClicked();
        Assert.Equal(0, roster.SelectedCarID);
    });

    [Fact]
    public void TheLevelListShowsWhatEachLevelTakes() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        // Flags for indices 1 and 2. Levels 0 and 1 then count as completed, while level 2 is open
        // but not yet passed.
        foreach (int level in new[] { 11, 12 })
            App.Settings.SetInt($"lu{level}", 1);
        (SceneObject list, LevelSelectPanel panel) = LevelList();
        list.Spawn();
        LevelSelectController levels = test.Spawn(new LevelSelectController
        {
            levelParameters = [.. Enumerable.Range(10, 5).Select(id => new LevelSelectController.LevelSettings { prefsID = id, sceneName = $"L{id}" })],
        });
        levels.TryLevelByVideo(3);
        levels.TryLevelByVideoSuccess();
        test.Frames();
        panel.RefreshButtons();

        LevelSelectButton[] buttons = panel.levelButtons;
        // Five levels give six buttons: the last one stands for no level and can't be pressed.
        Assert.Equal(6, buttons.Length);
        Assert.Equal([true, true, false, false, false, false], buttons.Select(button => button.levelCompletedContent!.Active));
        // The lent level 3 shows its locked and unlocked parts together and no longer offers a
        // try, whereas level 4 is plainly locked and does.
        Assert.Equal((true, true, false), (buttons[3].lockedContent!.Active, buttons[3].unlockedContent!.Active, buttons[3].tryContent!.Active));
        Assert.Equal((true, false, true), (buttons[4].lockedContent!.Active, buttons[4].unlockedContent!.Active, buttons[4].tryContent!.Active));
        Assert.False(buttons[5].button.Interactable);
        Assert.Equal("LEVEL: 5", buttons[4].title!.Value);

        int clicks = 0;
        buttons[1].ButtonClickedEvent.Add(() => clicks++);
        // One press must both reach outside listeners and select the level.
        buttons[1].button.Clicked.Invoke();
        Assert.Equal((1, 1), (clicks, levels.CurrentSelectedLevelIndex));
    });

    [Theory]
    [InlineData(0, 12, false, false)] // a new player knows every level
    [InlineData(12, 15, true, true)] // an update added three
    [InlineData(15, 15, false, false)]
    public void TheBadgesMarkLevelsThatAnUpdateAdded(int offered, int levelCount, bool entryLit, bool lastIsNew) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        // Recreates what an earlier build left behind: how many levels it had and a flag for each.
        // With 12 offered and 15 now, index 14 has no flag and counts as new.
        App.Settings.SetInt("LevelSelectCount", offered);
        for (int level = 0; level < offered; level++)
            App.Settings.SetInt($"LevelWasInBuild_{level}", 1);
        var entry = new SceneObject("Dot");
        entry.Spawn();
        LevelSelectPanelBadge badge = test.Spawn(new LevelSelectPanelBadge { badgeObjects = [entry] });
        test.Spawn(new LevelSelectController { levelParameters = [.. Enumerable.Range(0, levelCount).Select(id => new LevelSelectController.LevelSettings { prefsID = id })] });
        test.Frames();

        // The stored count moves up to the present number, so the next launch compares with that.
        Assert.Equal((levelCount, entryLit), (App.Settings.GetInt("LevelSelectCount"), entry.Active));
        Assert.Equal(lastIsNew, badge.CanShowLevelBadge(levelCount - 1));
        Assert.False(badge.CanShowLevelBadge(0));
    });

    /// <summary>
    /// The list has five levels, so numbers 5 and 10 are the ends of the first and second pass. On
    /// the start screen the pass is already counted and the number has moved on, which gives 6 with
    /// one pass and 11 with two.
    /// </summary>
    [Theory]
    [InlineData(MultiProjectTypeEnum.Brisolde, false, 5, 0, true)]
    [InlineData(MultiProjectTypeEnum.Brisolde, false, 10, 1, false)] // only the first pass is told
    [InlineData(MultiProjectTypeEnum.Lumbrisk, false, 10, 1, true)]
    [InlineData(MultiProjectTypeEnum.Brisolde, false, 4, 0, false)] // not the last level
    [InlineData(MultiProjectTypeEnum.Brisolde, true, 6, 1, true)]
    [InlineData(MultiProjectTypeEnum.Brisolde, true, 11, 2, false)]
    [InlineData(MultiProjectTypeEnum.Lumbrisk, true, 11, 2, true)]
    [InlineData(MultiProjectTypeEnum.Brisolde, true, 1, 0, false)] // a fresh game
    public void TheLoopNoticeTellsOfTheFirstPassesOnly(MultiProjectTypeEnum edition, bool onStart, int levelNumber, int passes, bool shown) =>
        Fresh.Run(() =>
        {
            using var test = new TestWorld();
            MultiProjectTypeConfig.multiProjectType = edition;
            // Both values must be stored before the controller is spawned, as the notice judges by
            // them.
            App.Settings.SetInt("TotalLevelID", levelNumber);
            App.Settings.SetInt("TotalLoopCount", passes);
            test.Spawn(new LevelSelectController { levelParameters = [.. Enumerable.Range(0, 5).Select(id => new LevelSelectController.LevelSettings { prefsID = id })] });
            ResultScreenLoopNotif notice = test.Spawn(new ResultScreenLoopNotif { showOnStart = onStart });
            test.Frames(2);
            // Without showOnStart the notice waits for the result board's animations to end, so
            // the test reports that itself.
            if (!onStart)
                notice.OnBoardAnimationsEvent(true);

            Assert.Equal(shown, notice.isShowed);
            notice.Hide();
            // The mark is written only if the notice was really shown; hiding one that never
            // appeared leaves it at 0.
            Assert.Equal(shown ? 1 : 0, App.Settings.GetInt("RSLN_WSOLS"));
        });

    [Fact]
    public void AListUnderTheWaitingBoardGoesWhenTheVideoLeadsToTheMenu() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        var shown = new Dictionary<BoardManager.Board, bool>();
        BoardManager boards = test.Spawn(new BoardManager());
        foreach ((BoardManager.Board board, bool overlay) in new[] { (BoardManager.Board.playMenu, false), (BoardManager.Board.carSelect, false), (BoardManager.Board.waitForPM, true) })
        {
            // Only the waiting board is an overlay, which leaves the board below it on show.
            BoardAnim anim = test.Spawn(new BoardAnim { dontHideOther = overlay });
            anim.ShowEvent += () => shown[board] = true;
            anim.HideEvent += () => shown[board] = false;
            boards.boards[(int)board] = anim;
        }

        boards.ShowBoard(BoardManager.Board.carSelect);
        boards.ShowBoard(BoardManager.Board.waitForPM);
        Assert.True(shown[BoardManager.Board.carSelect], "An overlay leaves the list on show.");
        // Two boards are on show at this point. The menu has to hide both, not just the overlay
        // that was opened last.
        boards.ShowBoard(BoardManager.Board.playMenu);

        Assert.False(shown[BoardManager.Board.carSelect]);
        Assert.False(shown[BoardManager.Board.waitForPM]);
    });

    /// <summary>
    /// Builds the template with all the parts the tests look at and hands it to the panel as its
    /// originButton. The list is returned unspawned, so the caller decides when the panel starts in
    /// relation to its roster.
    /// </summary>
    private static (SceneObject List, CarSelectPanel Panel) VehicleList()
    {
        var list = new SceneObject("VehicleList");
        SceneObject template = list.AddChild("Vehicle");
        var button = template.Add(new CarSelectButton { button = template.Add(new Button()), title = template.AddChild("Title").Add(new Text()) });
        button.carImage = template.AddChild("Picture").Add(new Image());
        (button.lockedContent, button.unlockedContent) = (template.AddChild("Locked"), template.AddChild("Unlocked"));
        (button.temporaryLockedContent, button.temporaryUnlockedContent) = (template.AddChild("Try"), template.AddChild("Lent"));
        button.lockedSocialContent = template.AddChild("Visit");
        button.videoCountTxt = template.AddChild("Count").Add(new Text());
        return (list, list.Add(new CarSelectPanel { originButton = button }));
    }

    /// <summary>
    /// Works like VehicleList, with the parts a level button has: the try offer and the mark for a
    /// completed level.
    /// </summary>
    private static (SceneObject List, LevelSelectPanel Panel) LevelList()
    {
        var list = new SceneObject("LevelList");
        SceneObject template = list.AddChild("Level");
        var button = template.Add(new LevelSelectButton { button = template.Add(new Button()), title = template.AddChild("Title").Add(new Text()) });
        (button.lockedContent, button.unlockedContent, button.tryContent) = (template.AddChild("Locked"), template.AddChild("Unlocked"), template.AddChild("Try"));
        button.levelCompletedContent = template.AddChild("Done");
        return (list, list.Add(new LevelSelectPanel { originButton = button }));
    }
}
