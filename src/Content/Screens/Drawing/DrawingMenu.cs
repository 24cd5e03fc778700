using BonusType = Hangtime.Game.ZvPluginsBinding.BonusType;
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>
/// The play menu of the drawn-ramp edition: a drawing tablet takes the place of the whole-screen start, so that the first
/// press draws rather than drives. The tablet's play control starts the run.
/// </summary>
public static class DrawingMenu
{
    /// <summary>Beside the tablet on the right, under the rewards, above the tablet tools: the left-hand side is the garage's, the level list's and the house square's.</summary>
    private static readonly Vector2 BonusAt = new(445, -20);

    /// <param name="tablet">The tablet, which the drawing missions' menu shows too.</param>
    /// <param name="bonusLevels">Adds the way into the drawing missions.</param>
    public static BoardAnim Build(SceneObject canvas, GameManager game, CarParameterManager upgrades, out Tablet.Parts tablet, bool bonusLevels)
    {
        SceneObject menu = canvas.FullScreen("PlayMenu");
        BoardAnim board = menu.Add<BoardAnim>();
        GuiRectAnim strip = UpgradeBoard.Build(menu, upgrades);
        tablet = Tablet.Build(menu, canvas.Get<Canvas>()!);
        board.guiRectAnims =
        [
            PlayMenu.Title(menu), PlayMenu.LevelBadge(menu, board), tablet.Board, .. RosterButtons.Build(menu, game),
            .. bonusLevels ? [BonusScreens.Button(menu, BonusAt, Direction.right)] : Array.Empty<GuiRectAnim>(),
        ];
        board.controllsAnims = [RewardButtons(menu)];
        board.cacheBonusTypes = [BonusType.upgrade_engine, BonusType.upgrade_boost, BonusType.upgrade_bonus, BonusType.tablet_chunk];
        tablet.Editor.tabletUpgradeAnim = [strip];
        return board;
    }

    private static GuiRectAnim RewardButtons(SceneObject menu)
    {
        SceneObject column = menu.Group("Rewards", new(430, 300), new(200, 440));
        FortuneWheelScreen.BuildCountdown(column, new(0, 110));
        MysteryBoxScreen.BuildWidget(column, new(0, -110));
        return column.Slides(Direction.right);
    }
}
