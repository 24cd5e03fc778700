/*
 * Tests the slingshot missions at two scales. The smaller tests put a few objects into a
 * TestWorld, step its frames or seconds by hand and read the state of the camera, band, car or
 * missions manager. The larger ones start the shipped edition in a GameDriver and go through its
 * menus as a player would. The stored variant and mission counters choose the level in both, so
 * they are written before InitMissions runs or the driver starts: to App.Settings in a TestWorld,
 * to settings.json in a temporary folder for a GameDriver.
 */
using Hangtime.Content;
using Hangtime.Game.UI.LevelSelect;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests.Modes;

public sealed class SlingshotMissionTests
{
    /// <summary>
    /// Two missions make a variant here, so a win at index 1 completes it.
    /// </summary>
    private static readonly LiveOpsManager.LiveOpsParameters[] TwoMissions = [new(0, 0, 100), new(0, 0, 200)];

    /// <summary>Three variants of two missions each, with two targets in every mission.</summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 1, 1, 1)]
    [InlineData(7, 1, 1, 1)]
    [InlineData(2, 5, 2, 0)]
    public void TheStoredCountersWakeOneMissionWhoseTargetsCountDownToOneWin(int storedVariant, int storedMission, int variant, int mission) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        MultiProjectTypeConfig.multiProjectType = MultiProjectTypeEnum.Iburnel;
        App.Settings.SetInt(LiveOpsManager.VariantIndexPrefsName, storedVariant);
        App.Settings.SetInt(LiveOpsManager.MissionIndexPrefsName, storedMission);
        Text points = test.Spawn(new Text());
        LiveOpsManager missions = test.Spawn(new LiveOpsManager { liveOpsType = LiveOpsEnumType.Slingshot2D, missionsParameters = TwoMissions, pointsTxt = points });
        missions.InitMissions(false);
        int wins = 0;
        // Counted rather than flagged, so that a win raised twice would show.
        missions.LevelWin += () => wins++;

        var root = new SceneObject("Range");
        SceneObject variants = root.AddChild("Variants");
        List<SceneCar2D>[,] targets = new List<SceneCar2D>[3, 2];
        for (int v = 0; v < 3; v++)
        {
            SceneObject holder = variants.AddChild($"Variant{v}");
            // Variants and missions start switched off, so a target found active below was woken
            // by the scene manager.
            holder.Active = false;
            for (int m = 0; m < 2; m++)
            {
                SceneObject child = holder.AddChild($"Mission{m}");
                child.Active = false;
                targets[v, m] = [child.AddChild("A").Add(new SceneCar2D()), child.AddChild("B").Add(new SceneCar2D())];
            }
        }

        root.Add(new LiveOpsSceneManager { variantParent = variants.Transform });
        root.Spawn();
        test.Frames(2);

        // One of the six missions may be awake. Looking at the first target is enough, since both
        // hang under the same mission object.
        for (int v = 0; v < 3; v++)
        {
            for (int m = 0; m < 2; m++)
                Assert.Equal(v == variant && m == mission, targets[v, m][0].Owner.IsActiveInScene);
        }

        Assert.Equal("0/2", points.Value);
        // The same target is destroyed twice and must count once, leaving the score at 1/2 and the
        // mission open.
        targets[variant, mission][0].DestroyCar();
        targets[variant, mission][0].DestroyCar();
        Assert.Equal(("1/2", false), (points.Value, missions.win));

        targets[variant, mission][1].DestroyCar();
        Assert.Equal(("2/2", true, 1), (points.Value, missions.win, wins));
        // The index of the mission played stays put after the win; the stored counters are what
        // move on.
        Assert.Equal(mission, missions.currentMissionIndex);
        bool lastOfVariant = mission == 1;
        Assert.Equal(lastOfVariant, missions.allMissionsDone);
        // From variant 7, mission 1, the settings go to variant 8, mission 0: the variant is
        // stored as a running count, not as the remainder that picked the scene. From variant 2,
        // mission 5, which played as mission 0, they go to variant 2, mission 1.
        Assert.Equal(lastOfVariant ? 0 : mission + 1, App.Settings.GetInt(LiveOpsManager.MissionIndexPrefsName));
        Assert.Equal(lastOfVariant ? storedVariant + 1 : storedVariant, App.Settings.GetInt(LiveOpsManager.VariantIndexPrefsName));
    });

    /// <summary>The range's level has one sky, the orchard's; the moor at dusk showed it at noon.</summary>
    [Fact]
    public void TheWokenVariantPutsUpItsOwnSkyOverTheLevels() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        MultiProjectTypeConfig.multiProjectType = MultiProjectTypeEnum.Iburnel;
        // Variant 1 stands for the second entry of the skies and atmospheres below.
        App.Settings.SetInt(LiveOpsManager.VariantIndexPrefsName, 1);
        test.Spawn(new LiveOpsManager { liveOpsType = LiveOpsEnumType.Slingshot2D, missionsParameters = TwoMissions }).InitMissions(false);
        Sky[] skies = [new() { Zenith = Color.Hex(0x2F7FD8) }, new() { Zenith = Color.Hex(0x1F2456) }];
        var root = new SceneObject("Range");
        SceneObject variants = root.AddChild("Variants");
        foreach (Sky sky in skies)
            variants.AddChild("Variant").AddChild("Mission").AddChild("Target").Add(new SceneCar2D());
        root.Add(new LiveOpsSceneManager
        {
            variantParent = variants.Transform,
            atmospheres = [.. skies.Select(sky => new VariantAtmosphere { sky = sky, ambient = sky.Zenith, fog = new() { color = sky.Zenith, endFog = 300 } })],
        });
        // The other variant's sky is put up first, so the check can pass only if waking the
        // variant replaced it.
        Atmosphere.Sky = skies[0];
        root.Spawn();
        test.Frames(2);

        Assert.Same(skies[1], Atmosphere.Sky);
        Assert.Equal((skies[1].Zenith, skies[1].Zenith, 300f), (Atmosphere.Ambient, Atmosphere.FogColor, Atmosphere.FogEnd));
    });

    [Fact]
    public void HungOnTheBandTheCarCarriesTheWheelsBelowItOnce() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        var root = new SceneObject("Fired") { Layer = Layers.Named("car2D"), Transform = { Position = new Vector3(-10, 2, 0) } };
        root.Add(new Body2D { Mass = 60 });
        root.Add(new BoxCollider2D { Size = new Vector2(3, 0.8f) });
        WheelJoint2D joint = root.Add(new WheelJoint2D { Frequency = 12 });
        SceneObject wheel = root.AddChild("Wheel", new Vector3(1.2f, -0.6f, 0));
        SceneObject tyre = wheel.AddChild("Tyre");
        CircleCollider2D collider = tyre.Add(new CircleCollider2D { Radius = 0.4f });
        // Neither the wheel nor the car's body has gravity, so nothing sags during the frames and
        // the measured offset comes from the carrying alone.
        joint.ConnectedBody = wheel.Add(new Body2D { Mass = 5, GravityScale = 0 });
        root.Get<Body2D>()!.GravityScale = 0;
        CarSlingshotController car = root.Add(new CarSlingshotController { frontwheel = joint, wheelColliders = [collider] });
        root.Spawn();
        test.Frames(2);

        car.FreezeCar();
        // The car jumps by 14 across and 10 up from where it was spawned. A wheel left behind
        // would then sit at about (-12.8, -10.6) from it, and one carried twice at about (15.2,
        // 9.4); the wheel's own offset is (1.2, -0.6).
        car.MyPosition = new Vector2(4, 12);
        test.Frames(3);
        Vector2 offset = joint.ConnectedBody.Position - car.MyPosition;
        Assert.InRange(Vector2.Distance(offset, new Vector2(1.2f, -0.6f)), 0, 0.05f);
    });

    [Fact]
    public void ACloseUpAfterTheRunReturnsAndLetsGoOfTheBandUnlessTheMissionWasWon() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        MultiProjectTypeConfig.multiProjectType = MultiProjectTypeEnum.Iburnel;
        var rig = new SceneObject("Rig");
        CameraMove2D camera = rig.Add(new CameraMove2D());
        rig.AddChild("Lens").Add(new Camera());
        rig.Spawn();
        SlingshotController sling = test.Spawn(new SlingshotController());
        test.Frames(2);
        camera.SetState(CameraMove2D.State.slingshot);

        // Blocked by hand, so that the end of the close-up has something to let go of.
        sling.blockInput = true;
        camera.SetCloseUp(sling.Transform);
        Assert.Equal(CameraMove2D.State.cameraCloseUp, camera.state);
        // Long enough for the close-up to run out by itself; nothing here calls the camera back.
        test.Seconds(2);
        Assert.Equal((CameraMove2D.State.slingshot, false), (camera.state, sling.blockInput));

        // Won, the band stays blocked under the mission's page.
        LiveOpsManager missions = test.Spawn(new LiveOpsManager { liveOpsType = LiveOpsEnumType.Slingshot2D, missionsParameters = [new(0, 0, 100)] });
        missions.InitMissions(false);
        missions.LiveOpsSuccess();
        camera.SetCloseUp(sling.Transform);
        test.Seconds(2);
        // The band was free at the end of the first half, so true here means that it was blocked
        // again since, and that two seconds did not release it.
        Assert.Equal((CameraMove2D.State.cameraCloseUp, true), (camera.state, sling.blockInput));
    });

    [Fact]
    public void TheScrollbarComesWithTheBandAndPansTheViewByItsShareOfTheField() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        MultiProjectTypeConfig.multiProjectType = MultiProjectTypeEnum.Iburnel;
        Slider scrollbar = test.Spawn(new Slider());
        test.Spawn(new LiveOpsManager { liveOpsType = LiveOpsEnumType.Slingshot2D, missionsParameters = [new(0, 0, 100)], cameraScrollbar = scrollbar });
        LiveOpsSceneManager scene = test.Spawn(new LiveOpsSceneManager());
        var rig = new SceneObject("Rig");
        CameraMove2D camera = rig.Add(new CameraMove2D());
        rig.AddChild("Lens", new Vector3(0, 2, -14)).Add(new Camera());
        rig.Spawn();
        // Without gravity the followed body stays where it was put and cannot drag the view along.
        camera.targetRigid = test.Spawn(new Body2D { GravityScale = 0 });
        var band = new SceneObject("Band") { Transform = { Position = new Vector3(-9, 11, 0) } };
        band.Add(new SlingshotController());
        band.Spawn();
        test.Frames(2);

        // The scene opens on the far end of the field, with no scrollbar until a car is on the band.
        Assert.Equal(CameraMove2D.State.slingshotSceneStart, camera.state);
        // The wide tolerance of 1 leaves room for the view having moved a little in the first
        // frames.
        Assert.Equal(scene.currentCameraMaxX, rig.Transform.Position.X, 1f);
        Assert.False(scrollbar.Owner.Active);

        camera.SetState(CameraMove2D.State.slingshot);
        Assert.True(scrollbar.Owner.Active);
        // The view glides from the far end to the band, so it needs time before its place is
        // measured.
        test.Seconds(3);
        // The view rests 12 to the right of the band, which stands at -9, and so at 3; its height
        // is the band's own.
        Assert.Equal(-9 + 12, rig.Transform.Position.X, 0.1f);
        Assert.Equal(11, rig.Transform.Position.Y, 0.1f);

        scrollbar.Value = 0.5f;
        test.Seconds(1);
        // The slider's value is a share of currentCameraMaxX added to the resting place: at half,
        // a field of 40 would put the view at 3 + 20 = 23.
        Assert.Equal(-9 + 12 + scene.currentCameraMaxX / 2, rig.Transform.Position.X, 0.1f);
    });

    /// <summary>
    /// The pouch comes back from its overshoot facing backwards; the next car was hung in it as it faced then, upside
    /// down with its roof in the bluff for the whole pull, though it still left the band as the first had.
    /// </summary>
    [Fact]
    public void EveryCarHangsUprightOnTheBandAndLeavesItAsFastAsTheFirst() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using var game = new GameDriver(ShippedEditions.All.Single(shipped => shipped.Id == MultiProjectTypeEnum.Iburnel), dataFolder: folder.Path);
        new SensiblePlayer(game).ReachMenu();
        var shooter = new MissionShooter(game);
        var launches = new List<float>();
        for (int shot = 0; shot < 2; shot++)
        {
            game.Until("the car on the band", () => shooter.CanPull, patience: 20);
            SlingshotController sling = SlingshotController.Instance!;
            // Held on to before the release, because the sling moves on to another car while this
            // one's launch is still to be measured.
            CarSlingshotController car = sling.currentCarOnSlingshot!;
            shooter.Draw(0.3f); // short of the targets, so that the mission goes on to the next car
            Vector3 up = Vector3.Transform(Vector3.UnitY, car.Transform.Rotation);
            // The Y of the turned up vector is the cosine of the tilt, so 0.7 allows the car to
            // lean by about 45 degrees with the pull and fails one on its side or its roof.
            Assert.True(up.Y > 0.7f, $"Car {shot + 1} hangs with its up at {up}");
            game.Release();
            // The squared length passes 1 as soon as the speed does, which catches the car at
            // about the same moment of each launch and keeps the two speeds comparable.
            game.Until("the launch", () => car.Rigid!.Velocity.LengthSquared() > 1, patience: 2);
            launches.Add(car.Rigid!.Velocity.Length());
            // After the first shot the index has to reach 1, after the second 2. The result page
            // also ends the wait, since no further car comes once the mission is over.
            game.Until("the next car", () => sling.currentCarIndex > shot || game.Board == BoardManager.Board.liveOps_resultPage, patience: 60);
        }

        Assert.InRange(launches[1], launches[0] * 0.9f, launches[0] * 1.1f);
        Assert.Empty(game.Errors);
    });

    /// <summary>Each range level is a variant of the one scene: the menu names the one the player is on, as the run's title does.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(7, 8)]
    public void TheMenuNamesTheRangeLevelThePlayerIsOn(int storedVariant, int shown) => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        // The doubled dollar sign makes single braces plain JSON and double ones the inserted
        // values. The file must be there before the driver starts on the folder.
        File.WriteAllText(Path.Combine(folder.Path, "settings.json"), $$"""{"ints": { "{{LiveOpsManager.VariantIndexPrefsName}}": {{storedVariant}} } }""");
        using var game = new GameDriver(ShippedEditions.All.Single(shipped => shipped.Id == MultiProjectTypeEnum.Iburnel), dataFolder: folder.Path);
        new SensiblePlayer(game).ReachMenu();

        SceneObject badge = BoardManager.Instance!.GetBoard(BoardManager.Board.playMenu)!.Owner.Find("Level")!;
        // Variants are stored from zero and shown from one. The number runs on with the stored
        // count, so 7 reads as level 8.
        Assert.Equal($"LEVEL {shown}", badge.GetInChildren<Text>()!.PlainValue);
        Assert.Equal($"LEVEL: {shown}", LiveOpsManager.Instance!.missionLevelTitleTxt!.PlainValue);
        Assert.Empty(game.Errors);
    });

    /// <summary>The missions are set up before the first launch asks for a language: the run's title follows the choice.</summary>
    [Theory]
    [InlineData("Spanish", "NIVEL: 1")]
    [InlineData("Russian", "УРОВЕНЬ: 1")]
    public void TheRunsTitleIsInTheLanguageChosenAtTheFirstLaunch(string language, string title) => Fresh.Run(() =>
    {
        // An empty folder holds no stored language, which makes this a first launch.
        using var folder = new TempFolder();
        using var game = new GameDriver(ShippedEditions.All.Single(shipped => shipped.Id == MultiProjectTypeEnum.Iburnel), dataFolder: folder.Path);
        // The condition acts as well as looks: it taps Accept whenever that button is up, as the
        // language list is not reached until it is out of the way.
        game.Until("the language list", () =>
        {
            if (game.Controls.Contains("Accept"))
                game.Tap("Accept");
            return game.Board == BoardManager.Board.languages && game.Controls.Contains(language);
        });
        game.Tap(language);
        new SensiblePlayer(game).ReachMenu();

        Assert.Equal(title, LiveOpsManager.Instance!.missionLevelTitleTxt!.PlainValue);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The level list counts the range levels as the menu and the title do: those done, the one the player is on, which
    /// alone can be chosen, and the next, locked, each with its country's picture.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(7)]
    public void TheLevelListShowsTheRangeLevelsDoneTheOneThePlayerIsOnAndTheNext(int storedVariant) => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "settings.json"), $$"""{"ints": { "{{LiveOpsManager.VariantIndexPrefsName}}": {{storedVariant}} } }""");
        using var game = new GameDriver(ShippedEditions.All.Single(shipped => shipped.Id == MultiProjectTypeEnum.Iburnel), dataFolder: folder.Path);
        new SensiblePlayer(game).ReachMenu();
        game.Tap("Levels");
        game.Wait(1);

        LevelSelectPanel panel = BoardManager.Instance!.GetBoard(BoardManager.Board.levelSelect)!.Owner.GetInChildren<LevelSelectPanel>(includeInactive: true)!;
        LevelSelectButton[] buttons = panel.levelButtons;
        // The levels done, the current one and one locked level after it: a stored 3 gives five
        // buttons.
        Assert.Equal(storedVariant + 2, buttons.Length);

        // The list opens scrolled to the level the player is on.
        Assert.Equal(1 - (float)storedVariant / (buttons.Length - 1), panel.Owner.GetInChildren<ScrollView>()!.VerticalPosition, 0.01f);
        for (int i = 0; i < buttons.Length; i++)
        {
            LevelSelectButton button = buttons[i];
            Assert.Equal($"LEVEL {i + 1}", button.title!.PlainValue);
            // Exactly one of the three contents shows on each button, chosen by its place before,
            // at or after the stored variant.
            Assert.Equal((i < storedVariant, i == storedVariant, i > storedVariant),
                (button.levelCompletedContent!.Active, button.unlockedContent!.Active, button.lockedContent!.Active));
            Assert.False(button.tryContent!.Active);
        }

        // Each level shows its own country, and the countries come round again after the sixth.
        Assert.NotSame(buttons[0].levelImage!.Sprite, buttons[1].levelImage!.Sprite);
        // Of the three cases only a stored 7, with nine buttons, reaches a seventh level.
        if (buttons.Length > 6)
            Assert.Same(buttons[0].levelImage!.Sprite, buttons[6].levelImage!.Sprite);

        // The first level is already done and the last is locked, so neither click may leave the
        // list. With nothing done yet the first button is the current level itself, and its click
        // goes to the menu.
        buttons[0].ButtonClicked();
        buttons[^1].ButtonClicked();
        Assert.Equal(storedVariant > 0 ? BoardManager.Board.levelSelect : BoardManager.Board.playMenu, BoardManager.Instance.CurrentBoard);
        // The current level closes the list and changes nothing else: the variant and the title
        // stay as they were.
        buttons[storedVariant].ButtonClicked();
        game.Wait(1);
        Assert.Equal(BoardManager.Board.playMenu, BoardManager.Instance.CurrentBoard);
        Assert.Equal(storedVariant, LiveOpsManager.Instance!.variantIndex);
        Assert.Equal($"LEVEL: {storedVariant + 1}", LiveOpsManager.Instance.missionLevelTitleTxt!.PlainValue);
        Assert.Empty(game.Errors);
    });
}
