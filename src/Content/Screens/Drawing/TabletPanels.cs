using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>What comes round the tablet as the player plays on: the tools button, its tools panel over the upgrades, and two hints.</summary>
public static class TabletPanels
{
    // Under the bonus button on the right: the left-hand side below the level list is the house square's.
    private static readonly Vector2 ToolsAt = new(445, -200);

    public static void Build(SceneObject menu, LineCreator editor)
    {
        Button tools = menu.BigButton("TabletTools", ToolsAt, new(140, 124), Theme.Cyan, editor.ShowTabletButton);
        tools.Owner.Icon(TabletIcons.Tools, new(0, Plates.Lip / 2), 84);
        editor.tabletButtonAnim = [tools.Owner.Slides(Direction.right)];

        // Under the button, so that it is seen only with it.
        SceneObject title = tools.Owner.Group("TabletToolsTitle", new(0, -92), new(180, 50));
        title.Caption("tablet_tools", default, 180, 36);
        editor.tabletButtonTitlesAnim = [title.Slides(Direction.custom)];

        editor.tabletTutorialAnim = [Hint(menu, "hint_tools", new(170, -430))];
        editor.tabletTutorialAnim2 = [Hint(menu, "hint_upgrade", new(0, -430))];
        editor.tabletAnim = [ToolsPanel(menu, editor)];
    }

    private static GuiRectAnim Hint(SceneObject menu, string key, Vector2 at)
    {
        SceneObject hint = menu.Group(key, at, new(520, 80));
        hint.Shape("Plate", Theme.Ink.WithAlpha(0.7f), default, new(520, 80), radius: 40);
        hint.Group("Pulse").Breathes(1.05f, seconds: 1.2f).Owner.Caption(key, default, 480, 44, Theme.Gold);
        return hint.Appears();
    }

    /// <summary>In the upgrades' place while it is open: the option to start every run from a clean tablet.</summary>
    private static GuiRectAnim ToolsPanel(SceneObject menu, LineCreator editor)
    {
        var size = new Vector2(820, 300);
        SceneObject panel = menu.Picture("TabletPanel", Plates.Raised(size, Theme.Night, radius: 40), new(0, -680)).Owner;
        panel.Caption("tablet_tools", new(0, 100), 600, 48, Theme.Gold);
        Image row = panel.Shape("ClearLines", Theme.Ink.WithAlpha(0.6f), new(0, -10), new(700, 110), radius: 28);
        row.BlocksInput = true;
        row.Owner.Caption("clear_lines", new(60, 0), 540, 40, align: TextAlign.Left);
        row.Owner.Shape("Box", Theme.Paper, new(-290, 0), new(64), radius: 14);
        editor.clearLinesToggle = row.Owner.Add(new Toggle { Mark = row.Owner.Icon(Icons.Check, new(-286, 6), 78).Owner });

        // It stays awake off screen when hidden, as the tablet's own panel does, so that it is there to slide back.
        GuiRectAnim slide = panel.Slides(Direction.down);
        slide.disableObjectOnHide = false;
        CloseButton(panel, slide, editor, new(size.X / 2 - 62, size.Y / 2 - 62));
        return slide;
    }

    /// <summary>
    /// Gives the upgrades back. Escape presses it too, so it is awake only while the panel is out: the panel itself stays
    /// awake off screen, where the key must not find it.
    /// </summary>
    private static void CloseButton(SceneObject panel, GuiRectAnim slide, LineCreator editor, Vector2 at)
    {
        SceneObject close = panel.BigButton("CloseTablet", at, new(96), Theme.Red, editor.CloseTabletButton).Owner;
        close.Icon(Icons.Cross, new(0, Plates.Lip / 2), 60);
        close.Add<BackButtonHandler>();
        close.Active = false;
        slide.OnShowStartEvent.Add(() => close.Active = true);
        slide.OnHideEndEvent.Add(() => close.Active = false);
    }
}
