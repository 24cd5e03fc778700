using Ostrel.UI;
using BonusType = Hangtime.Game.ZvPluginsBinding.BonusType;
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>The screen before every run. The middle is left free for the vehicle.</summary>
public static class PlayMenu
{
    public static BoardAnim Build(SceneObject canvas, GameManager game, CarParameterManager upgrades)
    {
        SceneObject menu = canvas.FullScreen("PlayMenu");
        BoardAnim board = menu.Add<BoardAnim>();
        board.gameObjects = [StartControl(menu, game)];
        board.guiRectAnims = [Title(menu), LevelBadge(menu, board), StartPrompt(menu), .. RosterButtons.Build(menu, game)];
        board.controllsAnims = [UpgradeBoard.Build(menu, upgrades), RewardButtons(menu)];
        board.cacheBonusTypes = [BonusType.upgrade_engine, BonusType.upgrade_boost, BonusType.upgrade_bonus];
        return board;
    }

    /// <summary>The side-on editions' play menu: the level list beside the badge, and two upgrades.</summary>
    /// <param name="slingshot">The first pull of the band starts the run, so the screen behind the controls takes hold of the band.</param>
    /// <param name="bonusLevels">The way into the bonus levels stands under the level list's.</param>
    public static BoardAnim Build(SceneObject canvas, GameManager game, Car2DParameters upgrades, bool slingshot = false, bool bonusLevels = false)
    {
        SceneObject menu = canvas.FullScreen("PlayMenu");
        BoardAnim board = menu.Add<BoardAnim>();
        board.gameObjects = [slingshot ? MissionScreens.TouchArea(menu) : StartControl(menu, game)];
        board.guiRectAnims =
        [
            Title(menu), LevelBadge(menu, board), StartPrompt(menu, slingshot ? "pull_to_fire" : "hold_to_start"),
            .. RosterButtons.BuildLevelsOnly(menu, game), .. bonusLevels ? [BonusScreens.Button(menu)] : Array.Empty<GuiRectAnim>(),
        ];
        board.controllsAnims = [UpgradeBoard.Build(menu, upgrades), RewardButtons(menu)];
        board.cacheBonusTypes = [BonusType.upgrade_engine, BonusType.upgrade_bonus];
        return board;
    }

    /// <summary>The bonus levels' menu: the band is pulled from anywhere, and a button leads back to the ordinary levels.</summary>
    public static BoardAnim BuildBonus(SceneObject canvas, GameManager game)
    {
        SceneObject menu = canvas.FullScreen("BonusMenu");
        BoardAnim board = menu.Add<BoardAnim>();
        board.gameObjects = [MissionScreens.TouchArea(menu)];

        SceneObject title = menu.Picture("BonusTitle", Plates.Ribbon(new(760, 180), Theme.Purple), new(0, 640)).Owner;
        title.Caption("bonus_level", new(0, 16), 560, 96, Theme.Gold);
        title.Icon(Icons.GoldStar, new(-300, 20), 110).Owner.Wiggles(7);
        title.Icon(Icons.GoldStar, new(300, 20), 110).Owner.Wiggles(7, headStart: 0.6f);

        board.guiRectAnims = [title.Slides(Direction.up), BonusScreens.LeaveButton(menu, game), StartPrompt(menu, "pull_to_fire")];
        return board;
    }

    /// <summary>
    /// The whole screen behind the other controls. It acts on the press, so the same hold drives the vehicle, and it takes
    /// a finger that came down while the screen before was still sliding away.
    /// </summary>
    private static SceneObject StartControl(SceneObject menu, GameManager game)
    {
        SceneObject start = menu.FullScreen("Start");
        start.Add(new Image { Color = Color.Clear });
        start.Add(new Button { TakesHeldPress = true }).Pressed.Add(game.StartGameplay);
        return start;
    }

    /// <summary>The wheel's countdown and the mystery box, down the right-hand side.</summary>
    private static GuiRectAnim RewardButtons(SceneObject menu)
    {
        SceneObject column = menu.Group("Rewards", new(430, 220), new(200, 440));
        FortuneWheelScreen.BuildCountdown(column, new(0, 110));
        MysteryBoxScreen.BuildWidget(column, new(0, -110));
        return column.Slides(Direction.right);
    }

    internal static GuiRectAnim Title(SceneObject menu)
    {
        SceneObject title = menu.Group("Title", new(0, 640), Logo.Size);
        Logo.Build(title).Breathes(1.025f, seconds: 3);
        return title.Slides(Direction.up);
    }

    internal static GuiRectAnim LevelBadge(SceneObject menu, BoardAnim board)
    {
        var size = new Vector2(340, 88);
        SceneObject badge = menu.Picture("Level", Plates.Pill(size), new(-325, 872)).Owner;
        badge.Icon(Icons.Flag, new(-132, 4), 104);
        Label number = badge.Caption("level_number", new(36, 2), 226, 48);
        number.Parameters = ["1"];
        board.OnShowEvent.Add(() => number.SetParameter(0, $"{LevelSelectController.CurrentLevelNumber}"));
        return badge.Slides(Direction.up);
    }

    internal static GuiRectAnim HoldPrompt(SceneObject menu) => StartPrompt(menu);

    private static GuiRectAnim StartPrompt(SceneObject menu, string key = "hold_to_start")
    {
        SceneObject prompt = menu.Group("StartPrompt", new(0, -365), new(900, 160));
        SceneObject pulse = prompt.Group("Pulse");
        pulse.Breathes(1.06f, seconds: 1.2f);
        pulse.Caption(key, new(70, 0), 640, 76);

        Image ripple = pulse.Picture("Ripple", Plates.Ring, new(-338, 46), new Vector2(110));
        ripple.Owner.Add(new AnimatedObject
        {
            showOnEnableDisable = true,
            loop = true,
            animDuration = 1.2f,
            useScale = true,
            scaleCurve = Curve.Smooth((0, 0.2f), (1.2f, 1.3f)),
            useAlpha = true,
            alphaCurve = Curve.Linear((0.4f, 1), (1.2f, 0)),
        });
        pulse.Icon(Icons.Hand, new(-326, -6), 136);
        return prompt.Slides(Direction.down);
    }
}
