using Ostrel.UI;
using Board = Hangtime.Game.BoardManager.Board;
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>
/// The drawing missions around the tablet: the bonus button and its offer on the ordinary menu, the missions' own menu
/// with the same tablet, the mission being played and the car's boost, the page after a target, and the cooldown.
/// </summary>
public static class DrawingMissions
{
    public static IEnumerable<SceneObject> Build(Camera camera, GameManager game, CarParameterManager upgrades, PointsManager points, IReadOnlyList<LiveOpsManager.LiveOpsParameters> parameters)
    {
        Tablet.Parts? tablet = null;
        SceneObject[] screens = [.. MainScreens.Build(camera, game, menus => DrawingMenu.Build(menus, game, upgrades, out tablet, bonusLevels: true), points, sideOn: false)];
        BoardManager boards = screens.SelectMany(root => root.GetAll<BoardManager>()).Single();
        SceneObject menus = screens.Single(root => root.Name == "Canvas-Menus");

        // The manager stands in the main scene from the first launch: the cooldown's length, its reminder and the start
        // of a run in bonus mode read it before the bonus scene has loaded.
        SceneObject hud = Elements.NewCanvas("Canvas-Missions", sortingOrder: 12);
        var missions = new LiveOpsManager
        {
            liveOpsType = LiveOpsEnumType.DrawMode,
            missionsParameters = [.. parameters],
        };
        hud.Add(missions);
        boards.boards[(int)Board.liveOps_playMenu] = Menu(menus, game, missions, tablet!);
        boards.boards[(int)Board.liveOps_resultPage] = MissionScreens.ResultPage(menus, hud, missions, ("target_hit", "TARGET HIT!"), slingshot: false);
        BonusScreens.Popup(menus);
        return [.. screens, hud, MainScene.Holding("BonusTimer", new LiveOpsTimer())];
    }

    /// <summary>The ordinary menu's tablet under a bonus ribbon, with the mission's card and the way back.</summary>
    private static BoardAnim Menu(SceneObject canvas, GameManager game, LiveOpsManager missions, Tablet.Parts tablet)
    {
        SceneObject menu = canvas.FullScreen("BonusMenu");
        BoardAnim board = menu.Add<BoardAnim>();

        SceneObject title = menu.Picture("BonusTitle", Plates.Ribbon(new(760, 180), Theme.Purple), new(0, 700)).Owner;
        title.Caption("bonus_level", new(0, 16), 560, 96, Theme.Gold);
        title.Icon(Icons.GoldStar, new(-300, 20), 110).Owner.Wiggles(7);
        title.Icon(Icons.GoldStar, new(300, 20), 110).Owner.Wiggles(7, headStart: 0.6f);

        board.guiRectAnims = [title.Slides(Direction.up), BonusScreens.LeaveButton(menu, game), MissionCard(menu, missions), tablet.Board];
        return board;
    }

    /// <summary>Which variant and target this is, and the boost the car has for it, written in any script.</summary>
    private static GuiRectAnim MissionCard(SceneObject menu, LiveOpsManager missions)
    {
        var size = new Vector2(820, 230);
        SceneObject card = menu.Picture("Mission", Plates.Raised(size, Theme.Night, radius: 40), new(0, 470)).Owner;
        Label variant = card.Caption("level_id", new(0, 56), 700, 56, Theme.Gold);
        variant.Parameters = ["1"];
        missions.missionLevelTitleTxt = variant;

        SceneObject target = card.Shape("Target", Theme.Ink.WithAlpha(0.6f), new(-190, -40), new(380, 96), radius: 30).Owner;
        target.Icon(Icons.Flag, new(-140, 2), 72);
        Label count = target.Caption("target_counter", new(40, 2), 280, 50);
        count.Parameters = ["1", "3"];
        missions.missionTxt = count;

        SceneObject boost = card.Shape("Boost", Theme.Ink.WithAlpha(0.6f), new(210, -40), new(340, 96), radius: 30).Owner;
        boost.Icon(Icons.Flame, new(-124, 2), 72);
        missions.boostTxt = boost.Written("Boost", new(34, 2), 240, 50);
        missions.boostTxt.Value = "BOOST: 0";
        return card.Slides(Direction.up);
    }
}
