/*
 * Build makes the scrolling board through ListWindow, puts one template entry in its content and
 * hands that to a LevelSelectPanel on the board's object. The template holds the parts for all of
 * a level's states at once, and its LevelSelectButton keeps a reference to each part.
 */
using Hangtime.Game.UI.LevelSelect;
using Ostrel.UI;

namespace Hangtime.Content;

/// <summary>The level list: each level's postcard, its number and stars, and whether it is open, done, or can be tried.</summary>
public static class LevelList
{
    private static readonly Vector2 ButtonSize = new(890, 300);
    private static readonly Vector2 PictureSize = new(250, 250);

    public static BoardAnim Build(SceneObject canvas)
    {
        // Created before the board because the back button needs its handler, and added to the
        // board's object only once the template is set.
        var panel = new LevelSelectPanel();
        (BoardAnim board, SceneObject content) = ListWindow.Build(canvas, "LevelList", "levels_title", Icons.Flag, panel.ClickBackButton);
        panel.originButton = Template(content);
        board.Owner.Add(panel);
        return board;
    }

    private static LevelSelectButton Template(SceneObject content)
    {
        SceneObject holder = content.Group("Level", default, ButtonSize);
        var widget = new LevelSelectButton();
        widget.button = holder.BigButton("Face", default, ButtonSize, Theme.Blue, static () => { });
        SceneObject face = widget.button.Owner;
        holder.Add(widget);

        // The glossy face ends Plates.Lip above the button's bottom edge, so its middle lies half
        // of that, 7, above the button's own. Content is shifted by this to look centred.
        var lift = new Vector2(0, Plates.Lip / 2);
        var picture = lift + new Vector2(-290, 0);
        // The frame is 16 larger than the picture, which leaves a border of 8 on each side.
        face.Shape("Frame", Theme.Ink.WithAlpha(0.35f), picture, PictureSize + new Vector2(16), 44);
        widget.levelImage = face.Picture("Picture", Icons.Flag, picture, PictureSize);
        Label title = face.Caption("level_number", lift + new Vector2(150, 52), 500, 80);
        title.Parameters = ["1"];
        widget.title = title;

        // Stars are earned only at the side-on editions' finish flags, so the ramp levels show none.
        widget.levelCompletedContent = face.Icon(RosterIcons.Check, picture + new Vector2(100, 100), 86).Owner;

        // Play, Try and Open share one spot and Soon nearly the same, so these groups are
        // alternatives: two shown together would overlap.
        widget.unlockedContent = face.Group("Play", lift + new Vector2(150, -62), new(400, 84));
        widget.unlockedContent.Shape("Plate", Theme.Ink.WithAlpha(0.6f), default, new(400, 84), 36);
        widget.unlockedContent.Caption("level_play", new(0, 2), 360, 44, Theme.Green.Lighter(0.4f));

        widget.lockedContent = face.Icon(RosterIcons.Lock, picture, 130).Owner;
        widget.tryContent = face.Group("Try", lift + new Vector2(150, -62), new(400, 96));
        Button tryOut = widget.tryContent.BigButton("Try", default, new(360, 96), Theme.Purple, widget.TryLevelByVideo);
        // The 7 in these offsets is Plates.Lip / 2 again, for the smaller button's own face.
        tryOut.Owner.Icon(Icons.Video, new(-120, 7), 60);
        tryOut.Owner.Caption("level_try", new(40, 7), 230, 38);

        widget.videoUnlockContent = face.Group("Open", lift + new Vector2(150, -62), new(400, 96));
        Button open = widget.videoUnlockContent.BigButton("Open", default, new(360, 96), Theme.Green, widget.UnlockLevelByVideo);
        open.Owner.Icon(Icons.Video, new(-120, 7), 60);
        open.Owner.Caption("level_open", new(40, 7), 230, 38);

        widget.comingSoonContent = face.Group("Soon", lift + new Vector2(150, -56), new(520, 90));
        widget.comingSoonContent.Caption("levels_soon", default, 500, 58, Theme.Gold);
        widget.hideLockedContentOnComingSoon = true;

        // Its centre is 117 above the middle and it is 96 tall, so it reaches 165 and sticks out
        // 15 over the button's top edge.
        SceneObject badge = face.Picture("New", Plates.Ribbon(new(220, 96), Theme.Red), lift + new Vector2(330, 110)).Owner;
        badge.Caption("badge_new", new(0, 12), 120, 34);
        face.Add(new LevelSelectButtonBadge { badgeObjects = [badge] });
        return widget;
    }
}
