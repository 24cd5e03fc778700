using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Content;

/// <summary>The screens around the runs: start logo, tutorials, hard mode, settings and languages.</summary>
public static class FlowScreens
{
    public static IEnumerable<SceneObject> Build(BoardManager boards, SceneObject menus)
    {
        HardModeSwitch.Build(menus);
        SettingsScreen.BuildOpener(menus);
        SceneObject overlays = Elements.NewCanvas("Canvas-Settings", sortingOrder: 30);
        boards.boards[(int)Board.settings] = SettingsScreen.Build(overlays);
        boards.boards[(int)Board.languages] = LanguageScreen.Build(overlays);
        return [TutorialScreens.Build(), overlays, StartLogoScreen.Build()];
    }
}
