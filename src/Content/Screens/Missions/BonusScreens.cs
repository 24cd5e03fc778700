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

    public static GuiRectAnim Button(SceneObject menu)
    {
        SceneObject holder = menu.Group("BonusHolder", ButtonAt, new(ButtonSide));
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
        return holder.Slides(Direction.left);
    }
}
