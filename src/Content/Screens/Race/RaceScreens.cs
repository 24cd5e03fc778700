/*
 * Puts the match race's interface together on three canvases, with the managers on a fourth
 * object, and returns all four as roots. The order of the steps matters: the play menu needs the
 * button bar from the race display, and the result layout needs its page component. Each board is
 * stored under its number in the Board enum, which is how it is found later.
 */
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Content;

/// <summary>The screens of the match race, with the managers that drive them.</summary>
public static class RaceScreens
{
    public static IEnumerable<SceneObject> Build(Camera camera, GameManager game)
    {
        SceneObject gameplay = Elements.NewCanvas("Canvas-Gameplay", sortingOrder: 0);
        SceneObject menus = Elements.NewCanvas("Canvas-Menus", sortingOrder: 10);
        SceneObject dynamic = Elements.NewCanvas("Canvas-Dynamic", sortingOrder: 20);
        (game.cam, game.canvasRect) = (camera, gameplay.Rect);

        var managers = new SceneObject("Screens");
        BoardManager boards = managers.Add<BoardManager>();
        boards.boards[(int)Board.gamePlay] = RaceHud.Build(gameplay);
        RaceLabels.Build(gameplay);
        (GuiRectAnim bar, Transform buttons) = RaceHud.ButtonBar(gameplay);
        boards.boards[(int)Board.playMenu] = RacePlayMenu.Build(menus, game, bar, buttons);
        var page = managers.Add(new MatchRaceResultScreen());
        boards.boards[(int)Board.resultPage] = RaceResultPage.Build(menus, page);
        boards.boards[(int)Board.carSelect] = RaceVehicleList.Build(menus);
        WalletDisplay.Build(dynamic, managers.Add<CoinsManager>());
        return [gameplay, menus, dynamic, managers];
    }
}
