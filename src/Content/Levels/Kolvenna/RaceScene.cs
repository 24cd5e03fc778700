using Hangtime.Game.Utils;


namespace Hangtime.Content;

/// <summary>The main scene of the match race, reloaded for every race: the course, the camera that follows the player, and the screens.</summary>
public static class RaceScene
{
    private const string NamesResource = "opponent-names.txt";
    private static readonly Color SkyBlue = Color.Hex(0x8FD4FF);

    /// <summary>Looking along +Z from in front of the course, a little above it and ahead of the player.</summary>
    private static readonly Vector3 CameraOffset = new(3.2f, 2.6f, -26);

    public static IEnumerable<SceneObject> Build(EditionDefinition edition)
    {
        RideIcons.Current = edition.Ride;
        (SceneObject rig, Camera camera) = CameraRig();
        var game = new GameManager { cam = camera };
        SceneObject[] screens = [.. RaceScreens.Build(camera, game)];
        return
        [
            Holding("Edition", new MultiProjectTypeConfig { projectType = edition.Id }),
            Holding("Game", game, new QualityManager(), new ApplicationPauseHelper()),
            SoundBank.Build(),
            rig,
            RaceCourse.Build(),
            Holding("Names", new OpponentNames { namesFile = Names(), flagParams = RaceFlags.Groups(), flagRegions = RaceFlags.Regions() }),
            PerfectCoins(),
            .. screens,
            .. FlowScreens.Build(screens, tutorials: false, hardMode: false),
            ServiceScreens.Build(screens.SelectMany(root => root.GetAll<BoardManager>()).Single()),
        ];
    }

    private static (SceneObject Rig, Camera Camera) CameraRig()
    {
        var rig = new SceneObject("Camera rig");
        rig.Transform.Position = CameraOffset;
        SceneObject lens = rig.AddChild("Camera");
        Camera camera = lens.Add(new Camera { FieldOfView = 46, Background = SkyBlue, Near = 1, Far = 200 });
        rig.Add(new CameraFollow { mainCamera = camera, targetDelta = CameraOffset, smoothDamp = 0.12f, useLimits_Y = true, limitsMinMax_Y = new Vector2(1.2f, 6) });
        SceneObject sky = lens.AddChild("Sky", new Vector3(0, 6, 120));
        sky.Add(new SpriteRenderer
        {
            Sprite = Plates.Paint(new Vector2(64, 256), pen => pen.Fill(Pen.Box(0, 0, 64, 256, 0), Color.Hex(0x4AA8F0), SkyBlue.Lighter(0.3f))),
            PixelsPerMetre = 0.5f,
            SortOrder = RaceCourse.BackdropOrder - 10,
        });
        return (rig, camera);
    }

    private static SceneObject PerfectCoins()
    {
        var holder = new SceneObject("PerfectCoins");
        SceneObject content = holder.AddChild("Coins");
        var text = content.Add(new WorldText { FontSize = 1.1f, Color = Theme.Gold, OutlineColor = Theme.Ink });
        var rise = content.Add(new AnimatedObject
        {
            animDuration = 1.3f,
            usePosition = true,
            yPositionCurveAdd = Curve.Smooth((0, 0), (1.3f, 1.6f)),
            useObjectState = true,
            stateCurve = Curve.Linear((0, 1), (1.29f, 1), (1.3f, 0)),
        });
        holder.Add(new CoinsPerfect
        {
            coinsContent = content.Transform,
            coinsContentShift = new Vector3(0, 3.2f, -1),
            coinsPerPerfect = [0, 50, 100, 150, 200, 300],

            // A win pays a little more at every level, and the run of perfect switches multiplies it on the result
            // page, so that the garage's prices, which rise steeply, are met every few races early and slower later.
            coinsForVictoryPerLevel = 25,
            texts = [text],
            anims = [rise],
        });
        return holder;
    }

    private static string Names()
    {
        using Stream stream = typeof(RaceScene).Assembly.GetManifestResourceStream(NamesResource)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private static SceneObject Holding(string name, params Component[] components)
    {
        var holder = new SceneObject(name);
        foreach (Component component in components)
            holder.Add(component);
        return holder;
    }
}
