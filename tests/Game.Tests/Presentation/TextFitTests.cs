/*
 * Looks for in-run popup texts that run past the screen edge, in all the languages of an edition.
 * One game is driven into a run and frozen there; then the centre, corner and hit popups are
 * filled with long figures and shown one after another. Faults are gathered in a list and asserted
 * once at the end, so a single failure names all the texts that don't fit.
 */
using Hangtime.Content;
using Hangtime.Playtest;
using Ostrel;
using static Hangtime.Game.PointsManager;

namespace Hangtime.Game.Tests;

public sealed class TextFitTests
{
    /// <summary>
    /// Corners of a screen 1080 wide and 1920 high, measured from its centre.
    /// </summary>
    private static readonly Vector2[] ScreenCorners = [new(-540, -960), new(540, -960), new(-540, 960), new(540, 960)];

    /// <summary>The run is held still at its start, and each popup is shown in turn in every language, with its longest figures.</summary>
    [Theory]
    [MemberData(nameof(ShippedCases.In3D), MemberType = typeof(ShippedCases))]
    public void EveryInRunPopupFitsTheScreenInEveryLanguage(int edition) => Fresh.Run(() =>
    {
        using var game = new GameDriver(ShippedEditions.All[edition]);
        new SensiblePlayer(game).ReachMenu();
        RampDrawing.PressStart(game);
        game.Until(BoardManager.Board.gamePlay);
        Clock.Scale = 0;
        PointsManager points = PointsManager.Instance!;
        List<string> faults = [];
        foreach (string language in Core.Localization!.GetAllLanguageNames())
        {
            // Has to come before the labels are made, because they are worded in the active
            // language.
            Core.Localization.SetActiveLanguage(language);
            for (var kind = (PointsType)0; kind < PointsType.none; kind++)
            {
                // Hits have popups of their own, placed freely on the screen, and are checked
                // after this loop.
                if (kind == PointsType.hit)
                    continue;
                (points.notificationTxtLabel.Value, points.notificationTxtValue.Value) = (NotificationLabel(kind, merged: 9), "99,999");
                Check(points.notificationAnim, $"{kind} in the centre");
                (points.driftNotificationTxtLabel.Value, points.driftNotificationTxtValue.Value) = (PointLabelString((int)kind, upperCase: true), "9,999");
                Check(points.driftNotificationAnim, $"{kind} in the corner");
            }

            // A hit can be anywhere on the screen, up to its corners.
            foreach (Vector2 corner in ScreenCorners)
            {
                HitPointAnim pop = points.hitNotificationAnimBuffer[0];
                pop.Show(corner, "9,999", useTransformPosition: false);
                game.Frame();
                faults.AddRange(Ui.TextsPastTheEdge().Select(text => $"{language}: a hit at {corner} shows \"{text.Value}\" past the edge"));
                pop.Owner.Active = false;
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Check(GuiRectAnim popup, string what)
        {
            popup.Show();
            game.Until("the popup to come to rest", () => !popup.IsAnimating, patience: 5);
            faults.AddRange(Ui.TextsPastTheEdge().Select(text => $"{Core.Localization!.ActiveLanguage?.Name}, {what}: \"{text.Value}\" runs past the edge"));
            // The edge check takes no popup as argument, so one left on show could be reported
            // again under the next one's name.
            popup.HideImmediately();
        }
    });
}
