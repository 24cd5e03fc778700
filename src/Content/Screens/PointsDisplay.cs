/*
 * Builds the notifications for points on the canvas and stores their texts and animations in the
 * fields of the given PointsManager, which must exist first. Build makes a large award panel, a
 * smaller drift panel and a set of hit pops, and both panels get their amount from Coins.
 */
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>The notifications that announce points during a run.</summary>
public static class PointsDisplay
{
    private const int HitPopCount = 8;

    public static void Build(SceneObject canvas, PointsManager points)
    {
        SceneObject award = canvas.Group("Award", new(0, 530), new(900, 200));
        award.Transform.LocalEuler = new Vector3(0, 0, 3);
        points.notificationTxtLabel = award.Readout("Kind", new(0, 50), 900, 64, Theme.Cyan);
        points.notificationTxtValue = Coins(award, new(-36, -42), 88);
        points.notificationAnim = award.Slides(Direction.left, speed: 3);
        points.notificationAnim.useOppositeExitDirection = true;

        var size = new Vector2(330, 130);
        SceneObject phase = canvas.Shape("Phase", Theme.Ink.WithAlpha(0.6f), new(-345, -500), size, 36).Owner;
        points.driftNotificationTxtLabel = phase.Readout("Kind", new(0, 34), 290, 36, Theme.Cyan);
        points.driftNotificationTxtValue = Coins(phase, new(-14, -22), 56);
        points.driftNotificationAnim = phase.Slides(Direction.left, speed: 3);

        // The lambda runs once for each number in the range, so the array holds eight separate pop
        // texts and not one text eight times.
        points.hitNotificationAnimBuffer = [.. Enumerable.Range(0, HitPopCount).Select(_ => canvas.PopText("Hit", 64, Icons.Coin))];
    }

    /// <summary>An amount that grows rightwards from <paramref name="start"/>, with a coin before it.</summary>
    private static Text Coins(SceneObject parent, Vector2 start, int fontSize)
    {
        float width = fontSize * 3;
        parent.Icon(Icons.Coin, start - new Vector2(fontSize * 0.62f, 2), fontSize);
        // The readout is placed by its middle, so half its width is added to keep its left edge on
        // start: at size 88 it is 264 wide and its middle lies 132 to the right.
        return parent.Readout("Value", start + new Vector2(width / 2, 0), width, fontSize, Theme.Gold, TextAlign.Left);
    }
}
