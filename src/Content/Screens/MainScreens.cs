using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Content;

/// <summary>The screens of the common game, with the managers that drive them.</summary>
public static class MainScreens
{
    public static IEnumerable<SceneObject> Build(Camera camera, GameManager game, CarParameterManager upgrades, PointsManager points) =>
        Build(camera, game, menus => PlayMenu.Build(menus, game, upgrades), points, sideOn: false);

    /// <param name="playMenu">Builds the play menu on the menus' canvas.</param>
    /// <param name="sideOn">Side-on editions bring their car with each level, so have no garage, and the car has no gauges.</param>
    /// <param name="variantMarks">Where each level is played target by target, how many targets it has.</param>
    public static IEnumerable<SceneObject> Build(Camera camera, GameManager game, Func<SceneObject, BoardAnim> playMenu, PointsManager points, bool sideOn, int variantMarks = 0)
    {
        SceneObject gameplay = Elements.NewCanvas("Canvas-Gameplay", sortingOrder: 0);
        SceneObject menus = Elements.NewCanvas("Canvas-Menus", sortingOrder: 10);
        SceneObject dynamic = Elements.NewCanvas("Canvas-Dynamic", sortingOrder: 20);

        // The popups over the menu, over the house square too, which stands just above the menu.
        SceneObject popups = Elements.NewCanvas("Canvas-Popups", sortingOrder: 13);
        (game.cam, game.canvasRect) = (camera, gameplay.Rect);

        var managers = new SceneObject("Screens");
        BoardManager boards = managers.Add<BoardManager>();
        boards.boards[(int)Board.gamePlay] = RunDisplay.Build(gameplay, game, withGauges: !sideOn, withTargets: variantMarks > 0);
        boards.boards[(int)Board.playMenu] = playMenu(menus);
        var result = managers.Add(new ResultScreenManager { resultPageParticleController = Fireworks.Build(camera) });
        boards.boards[(int)Board.resultPage] = ResultPage.Build(menus, result, variantMarks);
        if (!sideOn)
            boards.boards[(int)Board.carSelect] = VehicleList.Build(menus);
        boards.boards[(int)Board.levelSelect] = LevelList.Build(menus);
        LoopNotice.Build(dynamic);
        boards.boards[(int)Board.offlineEarnings] = OfflineEarningsBoard.Build(menus, out _);
        FortuneWheelScreen.Build(popups, sideOn);
        MysteryBoxScreen.BuildPanel(popups);
        PointsDisplay.Build(gameplay, managers.Add(points));
        WalletDisplay.Build(dynamic, managers.Add<CoinsManager>());
        return [gameplay, menus, popups, dynamic, managers];
    }
}
