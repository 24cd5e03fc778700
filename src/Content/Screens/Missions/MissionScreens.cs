using Ostrel.UI;
using Board = Hangtime.Game.BoardManager.Board;
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>
/// The screens of a slingshot mission: the band's touch area, the shots and targets left, the notice when the cars
/// run out, and the page after the mission.
/// </summary>
public static class MissionScreens
{
    private static readonly Vector2 CardSize = new(900, 820);
    private static readonly Vector2 ButtonSize = new(720, 170);

    /// <summary>Fills the run and result boards and returns the canvas of the mission counters, with the mission manager.</summary>
    public static IEnumerable<SceneObject> Build(BoardManager boards, SceneObject menus, GameManager game, IReadOnlyList<LiveOpsManager.LiveOpsParameters> parameters)
    {
        // Over the menus' canvas, whose run board takes the finger everywhere else: the skip button must stay in reach.
        SceneObject hud = Elements.NewCanvas("Canvas-Missions", sortingOrder: 12);
        var missions = new LiveOpsManager
        {
            liveOpsType = LiveOpsEnumType.Slingshot2D,
            missionsParameters = [.. parameters],
            hideGuiOnBoards = [Board.levelSelect, Board.settings, Board.offlineEarnings, Board.liveOps_resultPage],
        };
        Counters(hud, missions, game);
        missions.cameraScrollbar = CameraPan(hud);

        hud.Add(missions);
        boards.boards[(int)Board.gamePlayLO] = RunBoard(menus);
        boards.boards[(int)Board.liveOps_resultPage] = ResultPage(menus, hud, missions, ("targets_down", "TARGETS DOWN!"), slingshot: true);
        return [hud];
    }

    /// <summary>The whole screen takes the finger that pulls the band, so a pull may begin anywhere.</summary>
    public static SceneObject TouchArea(SceneObject parent)
    {
        SceneObject area = parent.FullScreen("Band");
        area.Add(new Image { Color = Color.Clear });
        area.Add<SlingshotTouchArea>();

        // A button that does nothing itself, so that the band can be found among the controls, and found covered.
        area.Add<Button>();
        return area;
    }

    private static BoardAnim RunBoard(SceneObject menus)
    {
        SceneObject board = menus.FullScreen("MissionRun");
        return board.Add(new BoardAnim { gameObjects = [TouchArea(board)] });
    }

    private static void Counters(SceneObject canvas, LiveOpsManager missions, GameManager game)
    {
        // The counters sit where the menu's own top bar is, so they show only over the run.
        SceneObject hud = canvas.FullScreen("Counters");
        hud.Add(new CommonBoardElement { showOnBoards = [Board.gamePlayLO] });
        hud.Add(new GuiRectAnim { myDirection = Direction.up, speed = 2, hideImmediatelyAtAwake = true });

        SceneObject title = hud.Picture("Level", Plates.Pill(new(420, 100)), new(0, 850)).Owner;
        Label level = title.Caption("level_id", new(0, 2), 380, 58);
        level.Parameters = ["1"];
        missions.missionLevelTitleTxt = level;

        SceneObject shots = hud.Picture("Shots", Plates.Pill(new(300, 110)), new(-330, 720)).Owner;
        shots.Icon(Icons.Car, new(-82, 4), 96);
        missions.missionTxt = shots.Readout("Count", new(50, 2), 150, 64, Theme.Gold);
        missions.missionTxt.Value = "1/3";

        SceneObject targets = hud.Picture("Targets", Plates.Pill(new(300, 110)), new(330, 720)).Owner;
        targets.Icon(Icons.Flag, new(-82, 4), 96);
        missions.pointsTxt = targets.Readout("Count", new(50, 2), 150, 64, Theme.Gold);
        missions.pointsTxt.Value = "0/0";

        SceneObject hint = hud.Group("Hint", new(0, -560), new(900, 120));
        hint.Caption("pull_to_fire", new(60, 0), 700, 60);
        hint.Icon(Icons.Hand, new(-380, -4), 110).Owner.Breathes(1.08f, seconds: 1);

        missions.normalModeGui = [title.Slides(Direction.up), hint.Slides(Direction.down)];
        missions.skipGui = [Skip(hud, game)];
        missions.shotGui = [shots.Slides(Direction.left)];
        missions.pointsGui = [targets.Slides(Direction.right)];
    }

    /// <summary>
    /// A slider along the foot of the run screen that pans the view out over the field while a car waits on the band,
    /// and drifts back to the band when let go. The side camera shows it once a car is on the band, and reads it; on the
    /// play menu the upgrade cards have the foot of the screen, and the scene's opening look along the field stands in.
    /// </summary>
    private static Slider CameraPan(SceneObject canvas)
    {
        var size = new Vector2(560, 96);
        SceneObject holder = canvas.Group("CameraPan", new(-150, -820), size);
        holder.Add(new CommonBoardElement { showOnBoards = [Board.gamePlayLO] });
        holder.Add(new GuiRectAnim { myDirection = Direction.down, speed = 2, hideImmediatelyAtAwake = true });

        Image track = holder.Picture("Scrollbar", Plates.Pill(size));
        track.BlocksInput = true;
        SceneObject bar = track.Owner;
        bar.Icon(Icons.Flag, new(size.X / 2 - 56, 2), 62).Color = Color.White.WithAlpha(0.75f);
        Image fill = bar.Picture("Fill", Plates.Juice(size - new Vector2(18), Theme.Cyan));
        fill.Fill = FillMode.Horizontal;
        fill.Color = Color.White.WithAlpha(0.55f);

        // The knob sits inside the ends of the track, so that at either end it is wholly on the bar.
        SceneObject travel = bar.Group("Travel", default, size - new Vector2(size.Y, 0));
        SceneObject knob = travel.Group("Knob", default, new Vector2(size.Y + 24));
        knob.Picture("Face", Plates.Raised(new Vector2(size.Y + 24), Theme.Blue, 40));
        knob.Icon(Icons.Eye, new(0, Plates.Lip / 2), size.Y - 8);

        Slider slider = bar.Add(new Slider { Fill = fill, Handle = knob.Rect, TargetGraphic = track });
        bar.Add<CameraScrollbar>();
        bar.Active = false;
        return slider;
    }

    private static SceneObject OutOfAmmo(SceneObject hud)
    {
        SceneObject notice = hud.Picture("OutOfAmmo", Plates.Ribbon(new(820, 190), Theme.Red), new(0, 260)).Owner;
        notice.Caption("out_of_ammo", new(0, 18), 640, 92);
        notice.PopsUp();
        notice.Active = false;
        return notice;
    }

    private static GuiRectAnim Skip(SceneObject hud, GameManager game)
    {
        var size = new Vector2(250, 108);
        SceneObject holder = hud.Group("SkipControl", new(380, -820), size);
        SceneObject skip = holder.BigButton("Skip", default, size, Theme.Blue, game.ButtonSoftResetGameplay).Owner;
        skip.Caption("skip", new(-32, 8), 130, 42);
        skip.Icon(Icons.Skip, new(70, 7), 62);
        return holder.Slides(Direction.right);
    }

    /// <param name="title">The key and text of the page's title over a won mission.</param>
    /// <param name="slingshot">The missions are fired in shots that can run out, and the slingshot edition writes its own titles.</param>
    internal static BoardAnim ResultPage(SceneObject menus, SceneObject hud, LiveOpsManager missions, (string Key, string Text) title, bool slingshot)
    {
        SceneObject page = menus.FullScreen("MissionResult");
        SceneObject dimmer = page.FullScreen("Dimmer");
        dimmer.Add(new Image { Color = Theme.Ink.WithAlpha(0.5f) });

        // Over the dimmer as the run stops, and under the card that follows it.
        if (slingshot)
            missions.outOfAmmoObject = OutOfAmmo(page);
        SceneObject sheet = page.Group("Sheet", new(0, 160), CardSize);
        Image rays = sheet.Picture("Rays", Plates.Rays, new(0, CardSize.Y / 2), new Vector2(1200));
        rays.Color = Theme.Gold;
        rays.Owner.Add(new RotateConstant { angleSpeed = -0.25f });
        sheet.Picture("Card", Plates.Raised(CardSize, Theme.Night.Lighter(0.08f), 60));
        sheet.Picture("Ribbon", Plates.Ribbon(new(1030, 200), Theme.Green), new(0, CardSize.Y / 2));

        // The page writes only a lost mission's title, and the slingshot edition's own win; a bonus mission's win keeps this,
        // which where nothing writes over it follows the language as it changes.
        var titleAt = new Vector2(0, CardSize.Y / 2 + 18);
        var result = new LiveOpsResultScreenController
        {
            congratulationsText = slingshot ? sheet.Written("Title", titleAt, 800, 84) : sheet.Caption(title.Key, titleAt, 800, 84),
        };
        if (slingshot)
            result.congratulationsText.Value = Hangtime.Game.Utils.Localizations.LocalizeString.GetLocalize(title.Key, title.Text);
        sheet.Icon(Icons.GoldStar, new(0, 190), 230).Owner.PopsUp(delay: 0.3f);

        SceneObject reward = sheet.Shape("Reward", Theme.Ink.WithAlpha(0.7f), new(0, -10), new(780, 150), 40).Owner;
        reward.Icon(Icons.Coin, new(-300, 0), 100);
        Text amount = reward.Readout("Amount", new(40, 2), 520, 90, Theme.Gold);

        SceneObject next = sheet.Group("NextReward", new(0, -220), new(780, 130));
        next.Caption("next_mission", new(-130, 0), 420, 52, align: TextAlign.Left);
        next.Icon(Icons.Coin, new(150, 0), 70);
        result.nextRewardTxt = next.Readout("Amount", new(280, 2), 200, 60, Theme.Gold, TextAlign.Left);
        result.nextRewardPanel = next;

        SceneObject cleared = sheet.Group("Cleared", new(0, -220), new(780, 130));
        cleared.Caption("level_cleared", default, 700, 68, Theme.Gold);
        cleared.Icon(Icons.Trophy, new(-350, 0), 90);
        cleared.Icon(Icons.Trophy, new(350, 0), 90);
        result.variantCompletedPanel = cleared;

        Text collected;
        (result.getButtonAnim, collected) = Exit(page, "Collect", "collect", Theme.Green, new(0, -420), result.ButtonGet);
        result.getButtonTxt = [amount, collected];

        var videoSize = new Vector2(ButtonSize.X, 140);
        SceneObject videoHolder = page.Group("VideoControl", new(0, -610), videoSize);
        SceneObject video = videoHolder.BigButton("WatchVideo", default, videoSize, Theme.Purple, result.ButtonVideoAd).Owner;
        video.Icon(Icons.Video, new(-262, 7), 100);
        result.videoMultiplierTxt = video.Readout("Multiplier", new(-96, 9), 200, 80, Theme.Gold);
        result.videoRewardTxt = Purse(video, Theme.Purple);
        result.videoButtonAnim = videoHolder.Appears();

        SceneObject earned = page.Group("Earned", new(0, -610));
        result.earnedVideoRewardTxt = earned.Caption("earned_coins", default, 780, 72, Theme.Gold);
        result.videoAdRewardAnim = earned.Appears();
        SceneObject continueHolder = page.Group("ContinueControl", new(0, -420), ButtonSize);
        continueHolder.TextButton("Continue", "continue", default, ButtonSize, Theme.Green, result.ButtonContinue);
        result.continueButtonAnim = continueHolder.Appears();

        result.boardAnim = sheet.Appears();
        hud.Add(result);
        return page.Add(new BoardAnim
        {
            guiImageAnims = [dimmer.Add(new GuiImageAnim { speed = 2, hideImmediatelyAtAwake = true })],
        });
    }

    private static (GuiRectAnim Slide, Text Amount) Exit(SceneObject page, string name, string key, Color color, Vector2 at, Action onClick)
    {
        SceneObject holder = page.Group($"{name}Control", at, ButtonSize);
        SceneObject button = holder.BigButton(name, default, ButtonSize, color, onClick).Owner;
        button.Breathes(1.035f, seconds: 1.2f);
        button.Caption(key, new(-146, 10), 350, 68);
        return (holder.Appears(), Purse(button, color));
    }

    private static Text Purse(SceneObject button, Color color)
    {
        SceneObject purse = button.Shape("Purse", color.Darker(0.4f), new(188, 7), new(280, 104), 36).Owner;
        purse.Icon(Icons.Coin, new(-92, 0), 76);
        return purse.Readout("Amount", new(38, 2), 176, 60);
    }
}
