/*
 * Lays out the page after a race and stores its objects, texts and animations in the
 * MatchRaceResultScreen it is given, which decides what appears. The page must exist before Build,
 * since the buttons take its methods as click handlers. Several parts share one place on the
 * screen and have animations of their own, so that the page can swap them. The board that is
 * returned runs just the dimmer.
 */
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>After a race: won or lost, the bar towards the next vehicle, the coins times the perfect run, and two videos.</summary>
public static class RaceResultPage
{
    public static BoardAnim Build(SceneObject canvas, MatchRaceResultScreen page)
    {
        SceneObject screen = canvas.FullScreen("RaceResult");
        GuiImageAnim dimmer = screen.Dimmer();
        SceneObject banner = screen.Group("Banner", new(0, 620), new(900, 260));
        // Won and lost are built on the same spot, and both are handed to the page, so that it can
        // show the one that fits the result.
        SceneObject won = banner.Group("Won");
        won.Picture("Rays", Plates.Rays, default, new Vector2(700)).Color = Theme.Gold.WithAlpha(0.5f);
        won.Caption("race_won", default, 860, 130, Theme.Gold);
        SceneObject lost = banner.Group("Lost");
        lost.Caption("race_lost", default, 860, 120, Theme.Red.Lighter(0.3f));
        page.victoryObjects = [won];
        page.gameOverObject = lost;

        SceneObject next = screen.Group("NextVehicle", new(0, 270), new(800, 400));
        next.Caption("race_next", new(0, 160), 760, 56);
        Image shadow = next.Picture("Shadow", RideIcons.Current, new(0, 0), new(600, 330));
        shadow.Color = Theme.Ink.WithAlpha(0.6f);
        shadow.KeepAspect = true;
        // The fill has the sprite, place, size and aspect of the dark shadow beneath it, so the
        // vehicle seems to be coloured in: at a fill of 0.4, 40 percent of its width is in colour.
        // A change to one picture has to be made to the other too.
        Image bar = next.Picture("Fill", RideIcons.Current, new(0, 0), new(600, 330));
        (bar.Fill, bar.KeepAspect) = (FillMode.Horizontal, true);
        page.unlockImageButton = bar;
        page.unlockImageButtonBackground = shadow;
        page.unlockImageText = next.Readout("Percent", new(0, -200), 300, 56);
        page.unlockImageAnim = next.Slides(Direction.left);
        page.unlockImageDoneAnims = [next.Punches(1.15f)];

        SceneObject reward = screen.Group("Reward", new(0, -40), new(800, 150));
        reward.Icon(Icons.Coin, new(-260, 0), 110);
        page.rewardTxts = [reward.Readout("Coins", new(-20, 0), 360, 90)];
        page.rewardMultiplierTxt = reward.Readout("Multiplier", new(280, 0), 200, 90, Theme.Gold);
        // Handed over as an object as well as a text, so that it can be hidden without the coins
        // beside it.
        page.rewardMultiplierObjects = [page.rewardMultiplierTxt.Owner];
        page.rewardAnim = reward.Slides(Direction.right);

        SceneObject offer = screen.Group("CoinsVideo", new(0, -290), new(900, 330));
        // No text is passed to the bar here, where the page after a run passes its reward text;
        // this page gets the text for the amount itself, in coinsVideoRewardTxt.
        page.multiplierIndicator = MultiplierBar.Build(offer, offer.Group("Bar", new(0, 90), default), null);
        SceneObject watch = offer.BigButton("WatchVideo", new(0, -70), new(620, 150), Theme.Green, page.CoinsButtonVideoAd).Owner;
        watch.Icon(Icons.Video, new(-220, 8), 80);
        page.coinsVideoRewardTxt = watch.Readout("Reward", new(20, 8), 300, 64);
        page.coinsVideoMultiplierTxt = watch.Readout("Times", new(220, 8), 140, 56, Theme.Gold);
        page.coinsVideoButtonAnim = offer.Slides(Direction.left);

        // Beside the percentage it adds to, clear of the next vehicle's picture, which takes the page's width.
        SceneObject progress = screen.Group("ProgressVideo", new(0, 70), new(240, 120));
        // The percentage stands at 270 - 200 = 70, the same height as this group. It reaches 150
        // to the right and the button starts at 170, so a gap of 20 stays between them.
        SceneObject more = progress.BigButton("MoreProgress", new(270, 0), new(200, 110), Theme.Purple, page.ButtonVideoAd).Owner;
        more.Icon(Icons.Video, new(-40, 7), 60);
        more.Readout("Plus", new(40, 7), 100, 44).Value = "+";
        page.videoButtonAnim = progress.Slides(Direction.right);

        // Above the race's button bar, which stays on the screen under the page.
        SceneObject collect = screen.Group("CollectHolder", new(0, -530), new(560, 150));
        SceneObject collectFace = collect.BigButton("Collect", default, new(560, 150), Theme.Gold, page.ButtonGet).Owner;
        collectFace.Icon(Icons.Coin, new(-170, 8), 86);
        page.getButtonTxts = [collectFace.Readout("Amount", new(40, 8), 320, 64)];
        page.getButtonAnim = collect.Slides(Direction.down);

        // Takes the same place and size as the collect button. Each has its own slide, and the two
        // must not be out together, or one would cover the other.
        SceneObject carryOn = screen.Group("ContinueHolder", new(0, -530), new(560, 150));
        carryOn.TextButton("Continue", "continue", default, new(560, 150), Theme.Blue, page.ButtonContinue);
        page.continueButtonAnim = carryOn.Slides(Direction.down);

        // Lies at the height of the video offer, whose place it takes, and slides in the same
        // direction.
        SceneObject earned = screen.Group("Earned", new(0, -290), new(800, 120));
        page.coinsEarnedVideoRewardTxt = earned.Caption("earned_coins", default, 760, 72, Theme.Gold);
        page.coinsVideoAdRewardAnim = earned.Slides(Direction.left);
        page.panelAnims = [banner.Slides(Direction.up)];
        // Needs the indicator that MultiplierBar.Build returned, so it cannot move above the
        // offer.
        MultiplierBar.BlockWhileStopped(page.multiplierIndicator, screen);
        return screen.Add(new BoardAnim { guiImageAnims = [dimmer] });
    }
}
