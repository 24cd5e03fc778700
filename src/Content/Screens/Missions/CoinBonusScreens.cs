/*
 * Builds the menu, result page and offer popup of a coin bonus level, and puts the two boards into
 * the board manager's array. ResultPage creates one BonusLevelResultPage and fills its fields step
 * by step, with Row, Exit and Purse each drawing a control and returning the text or slide to be
 * stored. The order of creation matters, since controls made later lie over earlier ones and some
 * steps read fields set before them. The result component is added to the managers' object, while
 * its controls live on the page.
 */
using Ostrel.UI;
using Board = Hangtime.Game.BoardManager.Board;
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>
/// The screens of a 3D bonus level of coins: its own menu, with the way back to the ordinary levels, and its page,
/// which counts the coins taken, what the caterpillar made of them and the vehicle's bonus, with the sweeping bar.
/// </summary>
public static class CoinBonusScreens
{
    private static readonly Vector2 CardSize = new(900, 900);
    private static readonly Vector2 ButtonSize = new(720, 170);
    /// <summary>
    /// Collect and Continue both stand here, and the video button and the earned amount share
    /// VideoPosition, so a move shifts both of a pair.
    /// </summary>
    private static readonly Vector2 ButtonPosition = new(0, -480);
    /// <summary>
    /// Fits between the two buttons: Collect reaches down to -480 - 85 = -565, the bar's tray spans
    /// -592 to -692, and the video button starts at -790 + 70 = -720.
    /// </summary>
    private static readonly Vector2 IndicatorPosition = new(0, -642);
    private static readonly Vector2 VideoPosition = new(0, -790);
    private const float RowWidth = 780;

    /// <summary>Below the garage and the level list on the 3D play menu.</summary>
    public static readonly Vector2 MenuButtonAt = new(-430, -265);

    /// <summary>Fills the bonus boards of a 3D edition's main scene.</summary>
    public static void Build(BoardManager boards, SceneObject menus, GameManager game)
    {
        // The enum value is the index, so the array must already be long enough for both bonus
        // boards.
        boards.boards[(int)Board.liveOps_playMenu] = Menu(menus, game);
        boards.boards[(int)Board.liveOps_resultPage] = ResultPage(menus, boards.Owner);
        BonusScreens.Popup(menus);
    }

    private static BoardAnim Menu(SceneObject canvas, GameManager game)
    {
        SceneObject menu = canvas.FullScreen("BonusMenu");
        BoardAnim board = menu.Add<BoardAnim>();
        // Made before the title, hint and leave button, so that those lie over it and a press on
        // the leave button does not start the run.
        SceneObject start = menu.FullScreen("Start");
        start.Add(new Image { Color = Color.Clear });
        start.Add<Button>().Pressed.Add(game.StartGameplay);
        board.gameObjects = [start];

        SceneObject title = menu.Picture("BonusTitle", Plates.Ribbon(new(760, 180), Theme.Purple), new(0, 640)).Owner;
        title.Caption("bonus_level", new(0, 16), 560, 96, Theme.Gold);
        title.Icon(Icons.GoldStar, new(-300, 20), 110).Owner.Wiggles(7);
        title.Icon(Icons.GoldStar, new(300, 20), 110).Owner.Wiggles(7, headStart: 0.6f);

        SceneObject hint = menu.Group("CoinHint", new(0, 470), new(860, 120));
        hint.Shape("Plate", Theme.Ink.WithAlpha(0.6f), default, new(860, 110), 50);
        hint.Icon(Icons.Coin, new(-370, 0), 90).Owner.Wiggles(8);
        hint.Caption("bonus_coins_hint", new(40, 2), 720, 50);

        board.guiRectAnims = [title.Slides(Direction.up), hint.Slides(Direction.right), BonusScreens.LeaveButton(menu, game), PlayMenu.HoldPrompt(menu)];
        return board;
    }

    private static BoardAnim ResultPage(SceneObject menus, SceneObject managers)
    {
        SceneObject page = menus.FullScreen("CoinBonusResult");
        SceneObject dimmer = page.FullScreen("Dimmer");
        dimmer.Add(new Image { Color = Theme.Ink.WithAlpha(0.5f) });

        SceneObject sheet = page.Group("Sheet", new(0, 200), CardSize);
        // Drawn before the card, which then covers the lower half of the rays; their centre is on
        // the card's top edge, 450 above its middle.
        Image rays = sheet.Picture("Rays", Plates.Rays, new(0, CardSize.Y / 2), new Vector2(1300));
        rays.Color = Theme.Gold;
        rays.Owner.Add(new RotateConstant { angleSpeed = -0.25f });
        sheet.Picture("Card", Plates.Raised(CardSize, Theme.Night.Lighter(0.08f), 60));
        sheet.Picture("Ribbon", Plates.Ribbon(new(1030, 200), Theme.Purple), new(0, CardSize.Y / 2));

        var result = new BonusLevelResultPage { congratulationsText = sheet.Caption("bonus_level", new(0, CardSize.Y / 2 + 18), 800, 84, Theme.Gold) };
        sheet.Icon(Icons.CoinStack, new(0, 250), 210).Owner.PopsUp(delay: 0.3f);

        // Rows are 130 high and 150 apart, which leaves gaps of 20, and each pops up 0.15 after
        // the one above.
        result.collectedCoinsTxt = Row(sheet, "Coins", "bonus_coins_taken", Icons.Coin, 80, 0.35f);
        result.collectedRewardTxt = Row(sheet, "Reward", "result_reward", Icons.GoldStar, -70, 0.5f);
        result.collectedBonusTxt = Row(sheet, "Bonus", "result_bonus", Icons.CoinStack, -220, 0.65f);

        // The slide goes straight into its field, but the text passes through a local because
        // getButtonTxt takes a collection.
        Text collected;
        (result.getButtonAnim, collected) = Exit(page, result.ButtonGet);
        result.getButtonTxt = [collected];

        var videoSize = new Vector2(ButtonSize.X, 140);
        SceneObject videoHolder = page.Group("VideoControl", VideoPosition, videoSize);
        SceneObject video = videoHolder.BigButton("WatchVideo", default, videoSize, Theme.Purple, result.ButtonVideoAd).Owner;
        video.Icon(Icons.Video, new(-262, 7), 100);
        result.videoMultiplierTxt = video.Readout("Multiplier", new(-96, 9), 200, 80, Theme.Gold);
        result.videoRewardTxt = Purse(video, Theme.Purple);
        result.videoButtonAnim = videoHolder.Appears();

        SceneObject earned = page.Group("Earned", VideoPosition);
        earned.Icon(Icons.Coin, new(-300, 0), 90);
        result.earnedVideoRewardTxt = earned.Readout("Amount", new(40, 0), 560, 72, Theme.Gold);
        result.videoAdRewardAnim = earned.Appears();
        SceneObject continueHolder = page.Group("ContinueControl", ButtonPosition, ButtonSize);
        continueHolder.TextButton("Continue", "continue", default, ButtonSize, Theme.Green, result.ButtonContinue);
        result.continueButtonAnim = continueHolder.Appears();

        SceneObject panel = page.Group("MultiplierPanel", IndicatorPosition);
        result.multiplierContentAnim = panel.Appears();
        // Needs videoRewardTxt, so the video button has to be built first; the indicator sits on
        // the page and only its bar in the panel.
        MultiplierIndicator indicator = MultiplierBar.Build(page, panel, result.videoRewardTxt);
        // Any page control added after this call would lie over the blocker and still take
        // presses.
        MultiplierBar.BlockWhileStopped(indicator, page);
        indicator.defaultObjects = [result.videoMultiplierTxt.Owner];
        result.multiplierIndicator = indicator;

        result.boardAnim = sheet.Appears();
        managers.Add(result);
        // The board itself fades only the dimmer; the sheet and buttons have their animations in
        // the result component's fields.
        return page.Add(new BoardAnim
        {
            guiImageAnims = [dimmer.Add(new GuiImageAnim { speed = 2, hideImmediatelyAtAwake = true })],
        });
    }

    private static Text Row(SceneObject sheet, string name, string key, Sprite icon, float y, float delay)
    {
        SceneObject row = sheet.Shape(name, Theme.Ink.WithAlpha(0.7f), new(0, y), new(RowWidth, 130), 40).Owner;
        row.Icon(icon, new(-320, 0), 96);
        row.Caption(key, new(-114, 2), 270, 54, align: TextAlign.Left);
        // The coin count is no sum of money, so its row hides this icon; the test is on the
        // object's name, and renaming that row would bring the icon back.
        row.Icon(Icons.Coin, new(322, 0), 80).Owner.Active = name != "Coins";
        row.PopsUp(delay);
        return row.Readout("Amount", new(148, 2), 240, 68, Theme.Gold, TextAlign.Right);
    }

    private static (GuiRectAnim Slide, Text Amount) Exit(SceneObject page, Action onClick)
    {
        // The holder carries the entrance and the button inside it the breathing, so the two
        // animations act on different objects.
        SceneObject holder = page.Group("CollectControl", ButtonPosition, ButtonSize);
        SceneObject button = holder.BigButton("Collect", default, ButtonSize, Theme.Green, onClick).Owner;
        button.Breathes(1.035f, seconds: 1.2f);
        button.Caption("collect", new(-146, 10), 350, 68);
        return (holder.Appears(), Purse(button, Theme.Green));
    }

    private static Text Purse(SceneObject button, Color color)
    {
        // The right edge lies at 188 + 140 = 328, inside the 360 that is half the button's width.
        SceneObject purse = button.Shape("Purse", color.Darker(0.4f), new(188, 7), new(280, 104), 36).Owner;
        purse.Icon(Icons.Coin, new(-92, 0), 76);
        return purse.Readout("Amount", new(38, 2), 176, 60);
    }
}
