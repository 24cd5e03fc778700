/*
 * Builds the canvas at sorting order 100 that holds the waiting board, the rating request, the
 * message popup and the debug panel, along with controllers that have no picture here. Build puts
 * the two boards into the BoardManager's array, while the popup and the debug panel are reached
 * only through the components left on the canvas. Each helper first makes its pictures and then
 * hands them to a component. HouseSquare stands apart: it makes a canvas of its own at order 12,
 * with the place and side given by its caller.
 */
using Hangtime.Game.Utils.Socials;
using Board = Hangtime.Game.BoardManager.Board;
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>The services' components with what they show: the waiting board, the rating request, messages and the debug panel.</summary>
public static class ServiceScreens
{
    public static SceneObject Build(BoardManager boards)
    {
        SceneObject canvas = Elements.NewCanvas("Canvas-Services", sortingOrder: 100);
        // The array is indexed by the enum's number, so it must already be long enough for both
        // boards when Build is called.
        boards.boards[(int)Board.waitForPM] = WaitingBoard(canvas);
        boards.boards[(int)Board.rateMe] = RatingRequest(canvas);
        MessagePopup(canvas);
        DebugPanel(canvas);

        SceneObject blocker = canvas.FullScreen("Blocker");
        blocker.Add(new Image { Color = Color.Clear });
        canvas.Add(new ZvPluginsBinding { blockInputForInterstitial = blocker });
        canvas.Add(new BannerController { boardsWithBanner = [Board.playMenu, Board.resultPage] });
        canvas.Add<LocalNotificationBinding>();
        canvas.Add<VibrationController>();
        // The six addresses run in the same order as the Pages table in ServiceWidgets, friends
        // for FACEBOOK through chat for WEIBO, though only three types are enabled.
        canvas.Add(new SocialController
        {
            enabledButtons = [SocialTypeEnum.FACEBOOK, SocialTypeEnum.YOUTUBE, SocialTypeEnum.INSTAGRAM],
            webUrls = [.. new[] { "friends", "news", "videos", "photos", "blog", "chat" }.Select(page => $"https://{page}.example.com/hangtime")],
        });
        return canvas;
    }

    /// <summary>Below the level list, clear of the start hand and the upgrade buttons.</summary>
    public static readonly Vector2 HouseSquareAt = new(-400, -175);

    /// <summary>The side of the house square's picture.</summary>
    public const float HouseSquareSide = 180;

    /// <summary>Another of our games, in a framed square on the menu, marked plainly as our own ad.</summary>
    public static SceneObject HouseSquare(Vector2 at, float side)
    {
        // Just above the menu, so that a tap on it is not taken for the hold that starts a run, and below every popup.
        SceneObject canvas = Elements.NewCanvas("Canvas-HouseSquare", sortingOrder: 12);
        // A side of 180 gives a plate of 210 by 246. The picture sits 14 below the middle, which
        // leaves 47 units above it for the caption at y 98 and 19 below.
        SceneObject frame = canvas.Picture("HouseSquare", Plates.Raised(new Vector2(side + 30, side + 66), Theme.Night, radius: 26), at).Owner;
        Image picture = frame.Picture("Clip", Icons.Coin, new(0, -14), new Vector2(side));
        picture.BlocksInput = true;
        // The controller joins the canvas further down, so it is looked up at the tap; without one
        // the tap does nothing.
        picture.Owner.Add(new Button()).Clicked.Add(() => canvas.Get<CrosspromoController>()?.ClickedOnVantor());
        frame.Caption("house_ad_short", new(0, side / 2 + 8), side, 24, Theme.Gold);

        // On the canvas, which stays awake while the frame is slid away.
        canvas.Add(new CrosspromoController { boardsWithCrosspromoVideo = [Board.playMenu], rawImage = picture, contentAnim = frame.Slides(Direction.left) });
        return canvas;
    }

    private static BoardAnim WaitingBoard(SceneObject canvas)
    {
        SceneObject screen = canvas.FullScreen("Waiting");
        GuiImageAnim dimmer = screen.Dimmer();
        SceneObject sign = screen.Group("Sign");
        sign.Icon(Icons.Coin, new(0, 90), 200).Owner.Breathes(1.15f, seconds: 0.8f);
        sign.Caption("please_wait", new(0, -110), 800, 72);
        return screen.Add(new BoardAnim { dontHideOther = true, guiImageAnims = [dimmer], gameObjects = [sign] });
    }

    private static BoardAnim RatingRequest(SceneObject canvas)
    {
        SceneObject screen = canvas.FullScreen("RateMe");
        // Added before the card because the three buttons take its methods as their handlers.
        var rating = screen.Add<RateMeController>();
        GuiImageAnim dimmer = screen.Dimmer();
        SceneObject card = screen.Card(new(880, 1000));
        card.Caption("rate_title", new(0, 390), 780, 76, Theme.Gold);
        // The stars and the trophy share one spot, and the controller receives them as two
        // alternative sets.
        SceneObject stars = card.Group("Stars", new(0, 190));
        // The five stars form a shallow arch: x runs from -300 to 300, and the y offset is 0 in
        // the middle, -14 beside it and -28 at the ends.
        for (int star = -2; star <= 2; star++)
            stars.Icon(Icons.GoldStar, new(star * 150, -Math.Abs(star) * 14), 150);
        (rating.rateMeWithStars, rating.rateMeWithoutStars) = ([stars], [card.Icon(Icons.Trophy, new(0, 190), 250).Owner]);
        card.TextButton("RateUs", "rate_us", new(0, -50), new(700, 160), Theme.Green, rating.ButtonRateUs);
        // The back handler sits on Later, so it is tied to neither the rating nor the Never
        // button.
        card.TextButton("Later", "rate_later", new(0, -220), new(700, 130), Theme.Blue, rating.ButtonLater).Owner.Add<BackButtonHandler>();
        card.TextButton("Never", "rate_never", new(0, -370), new(700, 120), Theme.Slate, rating.ButtonClose);
        return screen.Add(new BoardAnim { dontHideOther = true, guiImageAnims = [dimmer], guiRectAnims = [card.Slides(Direction.down)] });
    }

    private static void MessagePopup(SceneObject canvas)
    {
        SceneObject screen = canvas.FullScreen("Message");
        screen.Dimmer();
        SceneObject card = screen.Card(new(880, 660));
        card.Slides(Direction.down);
        Text message = card.Written("Message", new(0, 30), 760, 54, lines: 3);
        SceneObject answers = card.Group("Answers", new(0, -205), new(800, 150));
        // Two answers of 370 with a gap of 30 take 770 of the group's 800 units.
        answers.Add(new StackLayout { Vertical = false, Spacing = 30 });
        (Text cancel, Text ok) = (Answer("Cancel", Theme.Slate), Answer("Ok", Theme.Green));
        // Each text was written straight onto its button, so the text's parent is the button's
        // object; another layer between them would hand the popup the wrong object.
        screen.Add(new QuestionPopup
        {
            titleText = card.Written("Title", new(0, 230), 760, 80, Theme.Gold),
            messageText = message,
            okText = ok,
            cancelText = cancel,
            buttonOkContent = ok.Transform.Parent!.Owner,
            buttonCancelContent = cancel.Transform.Parent!.Owner,
        }).buttonOkContent.Add<BackButtonHandler>();

        // Makes one button and returns its text, from which the caller gets back to the button.
        // The place is left at default because the row's layout arranges the answers.
        Text Answer(string name, Color color) =>
            answers.BigButton(name, default, new(370, 150), color, static () => { }).Owner.Written("Title", new(0, Plates.Lip / 2), 320, 64);
    }

    private static void DebugPanel(SceneObject canvas)
    {
        // Docked in the gap under the level badge, which every board leaves free; the switches open on demand.
        Vector2 tab = new(-App.ScreenWidth / 2 + 96, App.ScreenHeight / 2 - 200);
        var debug = canvas.Add<DebugEnabler>();
        // The dock holds both the tab and the switches, so the enabler's panel covers the two
        // together, while the tab toggles only the switches.
        SceneObject dock = debug.debugPanel = canvas.Group("Debug");
        // The offset puts the panel's left edge 20 units from the screen's and its top 16 units
        // under the tab.
        SceneObject panel = dock.Picture("Switches", Plates.Raised(new Vector2(480, 420), Theme.Night, radius: 36), tab + new Vector2(164, -270)).Owner;
        panel.Active = false;
        dock.BigButton("DebugTab", tab, new(160, 88), Theme.Slate, () => panel.Active = !panel.Active).Owner
            .Readout("Title", new(0, Plates.Lip / 2), 130, 30).Value = "DEBUG";
        panel.Readout("Heading", new(0, 160), 420, 34, Theme.Gold).Value = "DEBUG SWITCHES";
        // A toggle's position in the array equals its DebugValueType number, and LENGTH itself
        // gets no switch.
        debug.debugToggles = [.. Enumerable.Range(0, (int)DebugValueType.LENGTH).Select(Switch)];
        panel.BigButton("DebugCoins", new(0, -150), new(420, 84), Theme.Green, debug.AddCoins).Owner
            .Readout("Title", new(0, Plates.Lip / 2), 380, 36).Value = "+10,000";

        Toggle Switch(int index)
        {
            string name = $"{(DebugValueType)index}";
            // Rows lie at y 82, 6 and -70. A fourth would lie at -146, on top of the coins button
            // at -150, so more switches need a taller panel.
            Image row = panel.Shape(name, Theme.Ink.WithAlpha(0.6f), new(0, 82 - index * 76), new(420, 66), radius: 18);
            row.BlocksInput = true;
            row.Owner.Readout("Title", new(36, 0), 320, 28, align: TextAlign.Left).Value = name;
            row.Owner.Shape("Box", Theme.Paper, new(-170, 0), new(44), radius: 10);
            return row.Owner.Add(new Toggle { Mark = row.Owner.Icon(Icons.Check, new(-166, 4), 54).Owner });
        }
    }
}
