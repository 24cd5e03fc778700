/*
 * Builds the offline earnings board and returns its BoardAnim, handing the OfflineEarningsManager
 * out to the caller as well. The card shows the total, while a separate group below it holds the
 * multiplier bar and the two ways to take the coins. The manager is created first because both
 * buttons bind its methods, and the multiplier indicator must exist before its texts are attached
 * and before BlockWhileStopped is given it. Manager and board animation both end up on the same
 * screen object.
 */
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>The welcome back: what the time away earned, to take as it is or multiplied by a video.</summary>
public static class OfflineEarningsBoard
{
    private static readonly Vector2 CardSize = new(900, 800);
    private static readonly Vector2 ButtonSize = new(700, 160);

    public static BoardAnim Build(SceneObject canvas, out OfflineEarningsManager offline)
    {
        SceneObject screen = canvas.FullScreen("OfflineEarnings");
        offline = new OfflineEarningsManager();
        GuiImageAnim dimmer = screen.Dimmer();

        SceneObject card = screen.Group("OfflineCard", new(0, 250), CardSize);
        card.Card(CardSize);
        card.Picture("Ribbon", Plates.Ribbon(new(1000, 190), Theme.Purple), new(0, CardSize.Y / 2));
        card.Caption("offline_title", new(0, CardSize.Y / 2 + 16), 740, 76);
        card.Icon(Icons.CoinStack, new(0, 150), 280).Owner.Breathes(1.06f, seconds: 1.6f);
        card.Caption("offline_subtitle", new(0, -35), 780, 50, Theme.Steel);

        SceneObject total = card.Shape("Total", Theme.Ink.WithAlpha(0.7f), new(0, -160), new(640, 130), 44).Owner;
        total.Icon(Icons.Coin, new(-230, 0), 96);
        Text amount = total.Readout("Amount", new(40, 2), 420, 88, Theme.Gold);
        offline.earnedVideoRewardTxt = card.Caption("earned_coins", new(0, -305), 780, 72, Theme.Gold);
        offline.earnedVideoRewardAnim = offline.earnedVideoRewardTxt.Owner.Appears();

        // Kept off the card so that the two can slide in opposite directions. The card's bottom
        // edge is at 250 - 400 = -150 and this group's top at -480 + 280 = -200, which leaves a
        // gap of 50.
        SceneObject controls = screen.Group("OfflineControls", new(0, -480), new(CardSize.X, 560));
        SceneObject panel = controls.Group("MultiplierPanel", new(0, 185));
        offline.multiplierIndicator = MultiplierBar.Build(controls, panel, null, onOfflineEarnings: true);
        SceneObject video = controls.BigButton("WatchVideo", new(0, 50), ButtonSize, Theme.Purple, offline.ButtonWatchAd).Owner;
        video.Icon(Icons.Video, new(-262, Plates.Lip / 2), 100);
        offline.multiplierTxt = video.Readout("Multiplier", new(-100, Plates.Lip / 2), 180, 76, Theme.Gold);
        // The indicator gets the object that holds the multiplier text, whereas the manager gets
        // the text itself, so this line has to follow both assignments above.
        offline.multiplierIndicator.defaultObjects = [offline.multiplierTxt.Owner];
        offline.videoRewardTxt = Purse(video, Theme.Purple);
        // One text is shared by the manager and the indicator, so a change made through either
        // shows on the same purse.
        offline.multiplierIndicator.rewardValueText = offline.videoRewardTxt;

        SceneObject take = controls.BigButton("Collect", new(0, -150), ButtonSize - new Vector2(120, 20), Theme.Green, offline.ButtonGet).Owner;
        take.Caption("offline_take", new(0, Plates.Lip / 2), 500, 64);
        // The back handler goes on the plain collect button, not on the one that plays a video.
        take.Add<BackButtonHandler>();
        offline.rewardTxts = [amount];
        MultiplierBar.BlockWhileStopped(offline.multiplierIndicator, screen);
        screen.Add(offline);

        return screen.Add(new BoardAnim
        {
            guiImageAnims = [dimmer],
            guiRectAnims = [card.Slides(Direction.up)],
            controllsAnims = [controls.Slides(Direction.down)],
        });
    }

    /// <summary>
    /// Within the button's half width of 350 the purse spans 20 to 320, clear of the multiplier
    /// text, which ends at -10. The returned text is the only part that callers need to update.
    /// </summary>
    private static Text Purse(SceneObject button, Color color)
    {
        SceneObject purse = button.Shape("Purse", color.Darker(0.4f), new(170, Plates.Lip / 2), new(300, 104), 36).Owner;
        purse.Icon(Icons.Coin, new(-100, 0), 76);
        return purse.Readout("Amount", new(36, 2), 190, 60);
    }
}
