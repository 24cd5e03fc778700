using Hangtime.Game.Utils;

namespace Hangtime.Content;

/// <summary>
/// The scene reloaded for every run of an edition played side-on. Each level brings its own car, so there is no
/// garage, no vehicle to load and no 3D camera rig; a side camera follows the level's car.
/// </summary>
public static class SideOnScene
{
    public static IEnumerable<SceneObject> Build(EditionDefinition edition, SideOnSetup side)
    {
        CameraMove2D rig = side.Framing();
        SceneObject rigObject = Rig(rig, out Camera camera);
        rigObject.Transform.Position = new Vector3(side.CameraStart, 0);
        var game = new GameManager { cam = camera };
        Car2DParameters upgrades = side.Upgrades();
        RideIcons.Current = edition.Ride;
        bool bonus = side.BonusLevel is not null;
        SceneObject[] screens = [.. MainScreens.Build(camera, game, menus => PlayMenu.Build(menus, game, upgrades, side.Slingshot, bonus), edition.Points(), sideOn: true)];
        BoardManager boards = screens.SelectMany(root => root.GetAll<BoardManager>()).Single();
        SceneObject menus = screens.Single(root => root.Name == "Canvas-Menus");
        if (side.Slingshot)
            screens = [.. screens, .. MissionScreens.Build(boards, menus, game, side.Missions)];
        SceneObject levels = MainScene.LevelList(side.Levels.Select(level => level.CreateSettings()));

        // The missions' manager stands in the main scene from the first launch: the cooldown's length and the start
        // of a run in bonus mode read it before the bonus scene has loaded.
        if (side.BonusLevel is { } bonusLevel)
        {
            screens = [.. screens, .. MissionScreens.Build(boards, menus, game, side.BonusMissions)];
            boards.boards[(int)BoardManager.Board.liveOps_playMenu] = PlayMenu.BuildBonus(menus, game);
            levels.Get<LevelSelectController>()!.liveOpsSceneParameters = bonusLevel.CreateSettings();
        }

        return
        [
            MainScene.Holding("Edition", new MultiProjectTypeConfig { projectType = edition.Id }),
            MainScene.Holding("Game", game, new QualityManager(), new ApplicationPauseHelper(), Layers2D(), new CarTouchTypes()),
            .. bonus ? [MainScene.Holding("BonusTimer", new LiveOpsTimer())] : Array.Empty<SceneObject>(),
            SoundBank.Build(),
            rigObject,
            levels,
            EffectPools.Build(),
            LevelWorldEffects.Build(),
            .. screens,
            .. FlowScreens.Build(screens, tutorials: !side.Slingshot),
            ServiceScreens.Build(boards),
            MainScene.Holding("Upgrades", upgrades),
        ];
    }

    /// <summary>A car's pieces pass through it and one another, and what it has knocked aside passes through both.</summary>
    private static LayerRules2D Layers2D() => new()
    {
        ignoredPairs =
        [
            (SideCarBuilder.CarLayer, SideCarBuilder.PartLayer), (SideCarBuilder.PartLayer, SideCarBuilder.PartLayer),
            ("ignoreCarCollisions", SideCarBuilder.CarLayer), ("ignoreCarCollisions", SideCarBuilder.PartLayer),
        ],
    };

    /// <summary>The camera hangs on the rig, looking along +Z at the side of the world.</summary>
    private static SceneObject Rig(CameraMove2D rig, out Camera camera)
    {
        var pivot = new SceneObject("Side camera rig") { Layer = Layers.IgnoreRays };
        pivot.Add(rig);
        SceneObject lens = pivot.AddChild("Camera", rig.cameraDistance0);
        lens.Transform.LocalEuler = new Vector3(4, 0, 0);
        camera = lens.Add(new Camera { FieldOfView = 50, Near = 0.3f, Far = 1500 });
        lens.Add(new CameraMirror { cam = camera });
        return pivot;
    }
}
