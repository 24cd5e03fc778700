/*
 * Runs one layout check per edition that has TV views: it lines up the first level's menu, shows
 * the sliding panels, then compares screen rectangles. The switch must lie inside the canvas and
 * overlap no neighbour, and both its controls must be listed by the driver.
 */
using Hangtime.Content;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

/// <summary>The TV switch shares the play menu with the house ad, the hard-mode switch and the reward buttons.</summary>
public sealed class TvSwitchLayoutTests
{
    /// <summary>
    /// Editions travel as plain ints, which pass unchanged into Fresh.Run's reloaded assemblies;
    /// the body looks the edition up again there.
    /// </summary>
    public static TheoryData<int> EditionsWithTv => [.. ShippedEditions.All.Where(edition => edition.TvViews.Count > 0).Select(edition => (int)edition.Id)];

    [Theory]
    [MemberData(nameof(EditionsWithTv))]
    public void TheSwitchClearsEverythingElseOnTheMenuWithAllOfItShowing(int id) => Fresh.Run(() =>
    {
        using var game = new GameDriver(ShippedEditions.All.Single(edition => (int)edition.Id == id));
        TestJump.LineUp(game, 0, upgrades: 0);
        SceneObject switcher = Scenes.Find<TVCamerasController>()!.Owner;
        // Everything that may slide in beside the switch, shown at once as a player who has won a level meets it.
        SceneObject[] neighbours =
        [
            .. Scenes.FindAll<CrosspromoController>().Select(promo => promo.contentAnim!.Owner),
            .. Scenes.FindAll<ExtremeModeController>().SelectMany(mode => mode.extremeModeUI).Select(slide => slide.Owner),
            switcher.Transform.Parent!.Owner.Find("Rewards")!,
        ];
        // OfType drops the nulls, so a neighbour without a slide of its own is still measured
        // below.
        foreach (GuiRectAnim slide in neighbours.Select(found => found.Get<GuiRectAnim>()).OfType<GuiRectAnim>())
            slide.ShowImmediately();
        game.Wait(1);
        Ui.ForceLayout();

        Area tv = OnScreen(switcher);
        Assert.True(new Area(Vector2.Zero, Canvas.ScreenSize).Contains(tv.Min) && new Area(Vector2.Zero, Canvas.ScreenSize).Contains(tv.Max));
        Assert.All(neighbours, neighbour => Assert.False(Overlap(tv, OnScreen(neighbour)), $"The TV switch lies over {neighbour.Name}."));
        Assert.Contains("TvToggle", game.Controls);
        Assert.Contains("TvSwitch", game.Controls);
    });

    private static Area OnScreen(SceneObject found)
    {
        // Conversion to screen space may swap the corners, so they are sorted per axis: (10, 90)
        // and (50, 40) give min (10, 40) and size (40, 50).
        Vector2 a = found.Rect.ToScreen(found.Rect.Area.Min), b = found.Rect.ToScreen(found.Rect.Area.Max);
        Vector2 min = Vector2.Min(a, b);
        return new Area(min, Vector2.Max(a, b) - min);
    }

    /// <summary>
    /// Strict comparisons let edges touch: an area ending at x = 100 does not overlap one starting
    /// there.
    /// </summary>
    private static bool Overlap(Area a, Area b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
