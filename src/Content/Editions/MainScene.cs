using Hangtime.Game.Utils;

namespace Hangtime.Content;

/// <summary>The scene that is reloaded for every run. The level and the vehicle join it as it wakes.</summary>
public static class MainScene
{
    /// <summary>Objects wake in this order: the level is settled before the roster asks whether it forces a vehicle.</summary>
    public static IEnumerable<SceneObject> Build(EditionDefinition edition)
    {
        CameraMove rig = edition.Framing();
        SceneObject rigObject = CameraRig.Build(rig);
        var game = new GameManager { cam = rig.cam };
        CarParameterManager upgrades = edition.Upgrades();
        RideIcons.Current = edition.Ride;
        SceneObject[] screens = [.. edition.Screens(rig.cam, game, upgrades, edition.Points())];
        if (edition.WheelCoinShare != 1)
            FortuneWheelScreen.ShareCoins(screens, edition.WheelCoinShare);
        SceneObject[] viewOverlays = edition.TvViews.Count > 0 && screens.FirstOrDefault(root => root.Name == "Canvas-Menus")?.Find("PlayMenu") is { } playMenu
            ? [.. TvCameraSwitch.Build(playMenu, edition.TvViews)]
            : [];
        SceneObject levels = LevelList(edition.Levels.Select(level => level.CreateSettings()), edition.BonusLevel);
        if (edition.BonusLevel is not null && !edition.BonusScreensOfItsOwn)
            AddCoinBonusScreens(screens, game);
        return
        [
            // First, as it resets the time scale when it wakes, which others may then set as they please.
            Holding("Keys", new KeyboardHandler { startKeyCode = Key.None }),
            Holding("Edition", new MultiProjectTypeConfig { projectType = edition.Id }),
            Holding("Game", game, new QualityManager(), new ApplicationPauseHelper(), Shadows()),
            .. edition.BonusLevel is not null ? [Holding("BonusTimer", new LiveOpsTimer())] : Array.Empty<SceneObject>(),
            SoundBank.Build(),
            rigObject,
            levels,
            Holding("Roster", Roster(edition.Vehicles, screens)),
            Portraits.Studio(edition.Vehicles),
            EffectPools.Build(),
            LevelWorldEffects.Build(),
            .. screens,
            .. viewOverlays,
            .. FlowScreens.Build(screens),
            ServiceScreens.HouseSquare(edition.HouseSquareAt, edition.HouseSquareSide),
            ServiceScreens.Build(screens.SelectMany(root => root.GetAll<BoardManager>()).Single()),
            Holding("Upgrades", upgrades),
        ];
    }

    /// <summary>The coin bonus level's way in on the play menu, its offer after some runs, its own menu and its page.</summary>
    private static void AddCoinBonusScreens(SceneObject[] screens, GameManager game)
    {
        SceneObject menus = screens.Single(root => root.Name == "Canvas-Menus");
        BoardManager boards = screens.SelectMany(root => root.GetAll<BoardManager>()).Single();
        if (menus.Find("PlayMenu") is { } playMenu && playMenu.Get<BoardAnim>() is { } menu)
            menu.guiRectAnims = [.. menu.guiRectAnims, BonusScreens.Button(playMenu, CoinBonusScreens.MenuButtonAt, GuiRectAnim.AnimDirection.left)];
        CoinBonusScreens.Build(boards, menus, game);
    }

    private static NewCarCounterManager Roster(IReadOnlyList<VehicleDefinition> vehicles, IEnumerable<SceneObject> screens)
    {
        var roster = new NewCarCounterManager { carParameters = [.. vehicles.Select(vehicle => vehicle.Settings)] };
        RosterButtons.Attach(roster, screens);
        return roster;
    }

    internal static SceneObject LevelList(IEnumerable<LevelSelectController.LevelSettings> levels, LevelDefinition? bonusLevel = null)
    {
        var list = new LevelSelectController
        {
            levelParameters = [.. levels],
            comingSoonSprite = RosterIcons.ComingSoon,
        };
        if (bonusLevel is not null)
            list.liveOpsSceneParameters = bonusLevel.CreateSettings();
        SceneObject holder = Holding("Levels", list);
        list.defaultDirectionalLightObject = holder.AddChild(Holding("Sun", new Light()));
        list.defaultDirectionalLightObject.Transform.LocalEuler = new Vector3(50, -30, 0);
        IEnumerable<LevelSelectController.LevelSettings> lit = bonusLevel is null ? list.levelParameters : [.. list.levelParameters, list.liveOpsSceneParameters];
        foreach (SceneObject sun in lit.Select(level => level.customLightObject).OfType<SceneObject>())
            holder.AddChild(sun);
        return holder;
    }

    /// <summary>The menus frame the car at the top of the ramp; in a run the near cascade keeps close shadows sharp over the longer reach.</summary>
    private static ShadowDistanceController Shadows() => new() { minShadowDistance = 70, maxShadowDistance = 90 };

    internal static SceneObject Holding(string name, params Component[] components)
    {
        var holder = new SceneObject(name);
        foreach (Component component in components)
            holder.Add(component);
        return holder;
    }
}
