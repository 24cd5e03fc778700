using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Content;

/// <summary>The screens around the runs: start logo, tutorials, hard mode, settings and languages.</summary>
public static class FlowScreens
{
    private const string MenuCanvasName = "Canvas-Menus";
    private const string PlayMenuName = "PlayMenu";

    /// <param name="screens">The edition's screens, whose boards and menu canvas these join.</param>
    /// <param name="tutorials">Whether the first runs are guided: holding and upgrading need showing, racing does not.</param>
    /// <param name="hardMode">Whether the edition has levels to beat, which hard mode is the second economy of.</param>
    public static IEnumerable<SceneObject> Build(IReadOnlyList<SceneObject> screens, bool tutorials = true, bool hardMode = true)
    {
        BoardManager boards = screens.SelectMany(root => root.GetAll<BoardManager>()).Single();
        SceneObject menus = screens.Single(root => root.Name == MenuCanvasName);

        // Inside the play menu, so that the popups which show over it cover these too.
        SceneObject playMenu = menus.Find(PlayMenuName)!;
        if (hardMode)
            HardModeSwitch.Build(playMenu);
        SettingsScreen.BuildOpener(playMenu);
        LoopStar(playMenu);
        SceneObject overlays = Elements.NewCanvas("Canvas-Settings", sortingOrder: 30);
        boards.boards[(int)Board.settings] = SettingsScreen.Build(overlays, hardMode);
        boards.boards[(int)Board.languages] = LanguageScreen.Build(overlays);
        return tutorials ? [TutorialScreens.Build(playMenu), overlays, StartLogoScreen.Build()] : [overlays, StartLogoScreen.Build()];
    }

    /// <summary>A star on the level badge for a player who has been through every level and is going round again.</summary>
    private static void LoopStar(SceneObject playMenu)
    {
        SceneObject star = playMenu.Icon(Icons.GoldStar, new(-150, 900), 76).Owner;
        star.Name = "LoopStar";
        star.Add(new CommonBoardElement { showOnBoards = [Board.playMenu] });
        star.Add(new GuiRectAnim { myDirection = GuiRectAnim.AnimDirection.up, speed = 2, hideImmediatelyAtAwake = true });
        star.Add(new GameLoopActivator { activeFromLoop = 1 });
    }
}
