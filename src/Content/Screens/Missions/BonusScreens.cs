using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>
/// The way into the bonus levels from the ordinary play menu, and the bonus levels' own menu. The button shows the
/// cooldown with a video that skips it, and the way in once the cooldown is over.
/// </summary>
public static class BonusScreens
{
    private const float ButtonSide = 170;

    // Down the left-hand side, under the level list's button.
    private static readonly Vector2 ButtonAt = new(-430, 40);

    public static GuiRectAnim Button(SceneObject menu) => Button(menu, ButtonAt, Direction.left);

    /// <param name="at">Where the button stands on the menu, and <paramref name="from"/> the side it slides in from.</param>
    public static GuiRectAnim Button(SceneObject menu, Vector2 at, Direction from)
    {
        SceneObject holder = menu.Group("BonusHolder", at, new(ButtonSide));
        var display = new LiveOpsTimerText();

        SceneObject open = holder.BigButton("PlayBonus", default, new(ButtonSide), Theme.Gold, display.EnableLiveOps).Owner;
        open.Icon(Icons.GoldStar, new(0, 30), 110).Owner.Wiggles(7);
        open.Caption("bonus_level", new(0, -48), ButtonSide - 24, 34);

        SceneObject locked = holder.BigButton("UnlockBonus", default, new(ButtonSide), Theme.Purple, display.TryUnlockForVideo).Owner;
        locked.Icon(Icons.Video, new(0, 34), 90);
        display.timerText = locked.Readout("Countdown", new(0, -44), ButtonSide - 20, 40, Theme.Gold);
        display.timerText.Value = "05:00";

        display.normalContent = [open];
        display.timerContent = [locked];
        holder.Add(display);
        return holder.Slides(from);
    }

    /// <summary>The bonus levels' way back to the ordinary ones, in the menu's top left-hand corner. Escape takes it too.</summary>
    public static GuiRectAnim LeaveButton(SceneObject menu, GameManager game)
    {
        var size = new Vector2(300, 120);
        SceneObject leave = menu.Group("LeaveHolder", new(-340, 872), size);
        SceneObject back = leave.BigButton("LeaveBonus", default, size, Theme.Blue, () => game.ButtonExitLiveOps(true)).Owner;
        back.Caption("back", new(0, 8), 240, 52);
        back.Add<BackButtonHandler>();
        return leave.Slides(Direction.left);
    }

    /// <summary>The offer after some runs: a video opens the bonus level at once, whatever its cooldown.</summary>
    public static void Popup(SceneObject canvas)
    {
        var cardSize = new Vector2(900, 900);
        SceneObject screen = canvas.FullScreen("BonusOffer");
        var offer = new BonusLevelPopup();
        GuiImageAnim dimmer = screen.Dimmer();
        SceneObject card = screen.Group("BonusCard", new(0, 60), cardSize);
        card.Card(cardSize);
        card.Caption("bonus_level", new(0, cardSize.Y / 2 - 110), 700, 96, Theme.Gold);
        card.Icon(Icons.GoldStar, new(0, 150), 260).Owner.Wiggles(7);
        card.Caption("bonus_offer", new(0, -60), 760, 60);

        SceneObject watch = card.BigButton("WatchBonus", new(0, -230), new(700, 150), Theme.Purple, offer.ButtonOk).Owner;
        watch.Icon(Icons.Video, new(-250, 7), 100);
        watch.Caption("bonus_open", new(60, 9), 460, 64);
        card.TextButton("NoBonus", "back", new(0, -380), new(420, 110), Theme.Blue, offer.ButtonCancel).Owner.Add<BackButtonHandler>();

        offer.guiImageAnims = [dimmer];
        offer.guiRectAnims = [card.Slides(Direction.down)];
        screen.Add(offer);
    }
}
