/*
 * Builds the same notice twice, the copies differing only in their name and in showOnStart. Each
 * has its own screen with a ResultScreenLoopNotif, a dimming blocker and a sliding card, and the
 * component receives the last two once they exist.
 */
using Ostrel.Localization;
using Ostrel.UI;
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>The notice that the level list starts again: over the result page after the last level, and at the next start.</summary>
public static class LoopNotice
{
    private static readonly Vector2 CardSize = new(860, 760);

    public static void Build(SceneObject canvas)
    {
        Notice(canvas, "LoopNoticeResult", showOnStart: false);
        Notice(canvas, "LoopNoticeStart", showOnStart: true);
    }

    private static void Notice(SceneObject canvas, string name, bool showOnStart)
    {
        SceneObject screen = canvas.FullScreen(name);
        // Added before the card because the OK button below needs its Hide method.
        var notice = screen.Add(new ResultScreenLoopNotif { showOnStart = showOnStart });
        SceneObject blocker = screen.FullScreen("Blocker");
        blocker.Add(new Image { Color = Theme.Ink.WithAlpha(0.6f) });
        // Starts inactive, so it does not dim the screen until it is activated; the notice gets it
        // as inputBlock.
        blocker.Active = false;

        SceneObject card = screen.Card(CardSize);
        // Sibling index 0 puts the rays behind the rest of the card's content.
        Image rays = card.Picture("Rays", Plates.Rays, new(0, 250), new Vector2(700));
        (rays.Color, rays.Owner.Transform.SiblingIndex) = (Theme.Gold.WithAlpha(0.6f), 0);
        rays.Owner.Add(new RotateConstant { angleSpeed = -0.2f });
        card.Icon(RosterIcons.Loop, new(0, 250), 190).Owner.Breathes(1.08f, seconds: 1.4f);
        card.Caption("loop_title", new(0, 90), 760, 76, Theme.Gold);
        Label text = card.Caption("loop_text", new(0, -50), 740, 48);
        (text.Wrapping, text.MaxWrapLines, text.Rect.SizeDelta) = (WrapMode.Allowed, 3, new Vector2(740, 170));
        card.TextButton("Ok", "ok_button", new(0, -260), new(520, 150), Theme.Green, notice.Hide).Owner.Add<BackButtonHandler>();

        notice.inputBlock = blocker;
        notice.guiAnims = [card.Slides(Direction.down)];
    }
}
