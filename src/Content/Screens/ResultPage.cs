/*
 * Builds the page after a run and fills the ResultScreenManager with the texts, objects and
 * animations it needs to play the result. Build stacks the dimmer, the sheet with card, distance
 * and coin rows, then the buttons, the video offer, the confetti and the multiplier bar. Later
 * steps read fields that earlier ones have set, so their order is part of the code. Parts that
 * replace each other share a position and are told apart by their own animations.
 */
using Ostrel.UI;
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>The page after a run: how far, what it pays, and the way on.</summary>
public static class ResultPage
{
    private const float RowWidth = 780;

    private static readonly Vector2 CardSize = new(900, 960);
    private static readonly Vector2 ButtonSize = new(720, 170);
    private static readonly Vector2 ButtonPosition = new(0, -520);
    /// <summary>
    /// The bar fits between the two buttons: the upper one ends at -520 - 85 = -605 and the video
    /// button starts at -807 + 70 = -737, so the middle of the gap is about -671.
    /// </summary>
    private static readonly Vector2 IndicatorPosition = new(0, -672);
    private static readonly Vector2 VideoPosition = new(0, -807);

    /// <param name="variantMarks">Where levels are played target by target, their number: the page marks them in place of the record.</param>
    public static BoardAnim Build(SceneObject canvas, ResultScreenManager result, int variantMarks = 0)
    {
        SceneObject page = canvas.FullScreen("ResultPage");
        SceneObject dimmer = page.FullScreen("Dimmer");
        dimmer.Add(new Image { Color = Theme.Ink.WithAlpha(0.5f) });

        SceneObject sheet = page.Group("Sheet", new(0, 80), CardSize);
        // The card goes in before the other parts of the sheet, because what is added later is
        // drawn over it.
        AddCard(sheet, result);
        AddCertificate(sheet);
        AddDistance(sheet, result, variantMarks);
        (result.rewardAnim, result.rewardTxt) = CoinRow(sheet, "result_reward", Icons.GoldStar, y: -190, delay: 0.35f);
        (result.bonusAnim, result.bonusTxt) = CoinRow(sheet, "result_bonus", Icons.CoinStack, y: -345, delay: 0.5f);
        // The tag is hung on the bonus row, reached through the row's animation, so it moves with
        // the row; the row must be built first.
        result.bonusObjects = [PerkTag(result.bonusAnim.Owner)];

        Text collected, carriedOver;
        (result.getButtonAnim, collected) = Exit(page, "Collect", "collect", Theme.Green, result.ButtonGet);
        // Looks up the button by the name given to Exit in the line above, not its holder, which
        // is called "CollectControl". Renaming it in one place only would leave nothing to find.
        CollectDelay.HoldBack(page.Find("Collect")!, ButtonSize);
        (result.nextLevel2Anim, carriedOver) = Exit(page, "NextLevel", "next_level", Theme.Orange, result.ButtonNextLevel);
        // Both ways out carry an amount, and whichever is shown has to have the right one, so the
        // manager gets both texts.
        result.getButtonTxts = [collected, carriedOver];
        (result.continueButtonAnim, result.earnedVideoRewardTxt) = VideoPaid(page, result);
        // Must run before AddIndicator, which takes the reward and multiplier texts that are set
        // here.
        AddVideoOffer(page, result);
        result.confetti = Confetti(page);
        AddIndicator(page, result);

        // The board brings in just the sheet and the dimmer. The buttons, the offer and the
        // multiplier panel have their own animations in the manager, which can start them at other
        // moments.
        return page.Add(new BoardAnim
        {
            guiRectAnims = [sheet.Appears()],
            guiImageAnims = [dimmer.Add(new GuiImageAnim { speed = 2, hideImmediatelyAtAwake = true })],
        });
    }

    private static void AddCard(SceneObject sheet, ResultScreenManager result)
    {
        (Vector2 top, Vector2 ribbon) = (new(0, CardSize.Y / 2), new(1030, 200));
        // The rays are centred on the card's upper edge, at 960 / 2 = 480, and are added before
        // the card, so the card hides their lower part.
        Image rays = sheet.Picture("Rays", Plates.Rays, top, new Vector2(1300));
        rays.Color = Theme.Gold;
        rays.Owner.Add(new RotateConstant { angleSpeed = -0.25f });
        sheet.Picture("Card", Plates.Raised(CardSize, Theme.Night.Lighter(0.08f), 60));

        // The two ribbons lie on the same spot and the title is written over them afterwards, so
        // one title serves both outcomes.
        result.failObject = sheet.Picture("Fail", Plates.Ribbon(ribbon, Theme.Blue), top).Owner;
        result.winObject = sheet.Picture("Win", Plates.Ribbon(ribbon, Theme.Green), top).Owner;
        result.titleTxt = sheet.Written("Title", top + new Vector2(0, 18), 800, 84);
        // Gives three stars at -190, 0 and 190, the middle one larger and higher. The outer ones
        // tilt by 14 degrees in opposite directions, and they pop up from left to right after 0.3,
        // 0.45 and 0.6 seconds. They hang on the win ribbon, so they stay away when it is hidden.
        for (int i = -1; i <= 1; i++)
        {
            SceneObject star = result.winObject.Icon(Icons.GoldStar, new(i * 190, i == 0 ? 196 : 164), i == 0 ? 230 : 170).Owner;
            star.Transform.LocalEuler = new Vector3(0, 0, -14 * i);
            star.PopsUp(delay: 0.45f + 0.15f * i);
        }

        result.levelWinBgAnim = rays.Owner.Appears();
    }

    private static void AddDistance(SceneObject sheet, ResultScreenManager result, int variantMarks)
    {
        SceneObject distance = sheet.Group("Distance", new(0, 262));
        var meters = distance.Caption("distance_counter", default, RowWidth, 168);
        meters.Parameters = ["0"];
        (result.distanceTxt, result.distanceAnim) = (meters, distance.Appears(delay: 0.15f));

        var track = new FinishTrack(sheet, new(-14, 90), RowWidth - 80);
        (result.progressBarImageFill, result.barPointer) = (track.Fill, track.Car);
        (result.barPointer0, result.barPointer1) = (track.Start, track.End);
        // The marks take the place of the record, so the method stops here, and hiscoreTxt and
        // hiscoreAnim are not set for such levels.
        if (variantMarks > 0)
        {
            result.useNextLevelProgressAnim = true;
            result.levelVariantBar = VariantMarks.Bar(sheet, new(0, -30), variantMarks);
            return;
        }

        SceneObject record = sheet.Group("Record", new(0, -30));
        Label best = record.Written("BestScore", default, RowWidth - 200, 50, Theme.Gold);
        best.RichText = true; // a hero's record shows its number in colour
        result.hiscoreTxt = best;
        record.Icon(Icons.Trophy, new(-340, 0), 84);
        record.Icon(Icons.Trophy, new(340, 0), 84);
        // The last of the sheet's delays: distance at 0.15, reward at 0.35, bonus at 0.5 and the
        // record at 0.65 seconds.
        result.hiscoreAnim = record.Appears(delay: 0.65f);
    }

    private static (GuiRectAnim Row, Text Amount) CoinRow(SceneObject sheet, string key, Sprite icon, float y, float delay)
    {
        SceneObject row = sheet.Shape("Row", Theme.Ink.WithAlpha(0.7f), new(0, y), new(RowWidth, 132), 40).Owner;
        row.Icon(icon, new(-316, 0), 92);
        row.Caption(key, new(-114, 2), 270, 54, align: TextAlign.Left);
        row.Icon(Icons.Coin, new(322, 0), 80);
        // The amount is aligned right, so longer numbers grow away from the coin. Its box spans 28
        // to 268, between the caption that ends at 21 and the coin that starts at 282.
        return (row.Appears(delay), row.Readout("Amount", new(148, 2), 240, 68, Theme.Gold, TextAlign.Right));
    }

    private static SceneObject PerkTag(SceneObject row)
    {
        // The row is 132 high, so at 66 the tag straddles its upper edge; its right end, at 290 +
        // 95 = 385, stays just inside the row's 390.
        SceneObject tag = row.Shape("Perk", Theme.Pink, new(290, 66), new(190, 52), 26).Owner;
        tag.Icon(RideIcons.Current, new(-58, -2), 60);
        tag.Readout("Share", new(32, 1), 110, 34).Value = "+20%";
        return tag;
    }

    private static (GuiRectAnim Slide, Text Amount) Exit(SceneObject page, string name, string key, Color color, Action onClick)
    {
        // Each way out gets a holder at the same position, so only one should be visible at a
        // time. The holder appears and the button in it breathes, which keeps the two animations
        // on separate objects.
        SceneObject holder = page.Group($"{name}Control", ButtonPosition, ButtonSize);
        SceneObject button = holder.BigButton(name, default, ButtonSize, color, onClick).Owner;
        button.Breathes(1.035f, seconds: 1.2f);
        // The caption ends at -146 + 175 = 29 and the purse begins at 188 - 140 = 48, so a longer
        // caption needs the purse moved as well.
        button.Caption(key, new(-146, 10), 350, 68);
        return (holder.Appears(), Purse(button, color));
    }

    private static Text Purse(SceneObject button, Color color)
    {
        // The plate is a darker shade of the button's own colour, so the exits and the video offer
        // can share this method.
        SceneObject purse = button.Shape("Purse", color.Darker(0.4f), new(188, 7), new(280, 104), 36).Owner;
        purse.Icon(Icons.Coin, new(-92, 0), 76);
        return purse.Readout("Amount", new(38, 2), 176, 60);
    }

    private static void AddVideoOffer(SceneObject page, ResultScreenManager result)
    {
        var size = new Vector2(ButtonSize.X, 140);
        SceneObject holder = page.Group("VideoControl", VideoPosition, size);
        SceneObject button = holder.BigButton("WatchVideo", default, size, Theme.Purple, result.ButtonVideoAd).Owner;
        button.Icon(Icons.Video, new(-262, 7), 100);
        result.videoMultiplierTxt = button.Readout("Multiplier", new(-96, 9), 200, 80, Theme.Gold);
        (result.videoRewardTxt, result.videoButtonAnim) = (Purse(button, Theme.Purple), holder.Appears());
    }

    /// <summary>The multiplier comes from the sweeping bar, which shows it in place of the button's own.</summary>
    private static void AddIndicator(SceneObject page, ResultScreenManager result)
    {
        SceneObject panel = page.Group("MultiplierPanel", IndicatorPosition);
        result.multiplierContentAnim = panel.Appears();
        // The bar gets the reward text of the video button, so AddVideoOffer must already have
        // made it.
        MultiplierIndicator indicator = MultiplierBar.Build(page, panel, result.videoRewardTxt);
        MultiplierBar.BlockWhileStopped(indicator, page);
        indicator.defaultObjects = [result.videoMultiplierTxt!.Owner];
        result.multiplierIndicator = indicator;
    }

    private static (GuiRectAnim Continue, Text Earned) VideoPaid(SceneObject page, ResultScreenManager result)
    {
        // Replaces the video offer at its position, as the continue button below replaces the two
        // exits at theirs. Both get their own animations for the swap.
        SceneObject earned = page.Group("Earned", VideoPosition);
        result.videoAdRewardAnim = earned.Appears();
        SceneObject holder = page.Group("ContinueControl", ButtonPosition, ButtonSize);
        holder.TextButton("Continue", "continue", default, ButtonSize, Theme.Green, result.ButtonContinue);
        return (holder.Appears(), earned.Caption("earned_coins", default, RowWidth, 72, Theme.Gold));
    }

    /// <summary>Ticks for the passes through every level, shown only once the list has gone round. It wakes with the page.</summary>
    private static void AddCertificate(SceneObject sheet)
    {
        SceneObject holder = sheet.Group("CertificateHolder", new(-330, 700));
        SceneObject container = holder.Shape("Certificate", Theme.Ink.WithAlpha(0.8f), default, new(360, 110), 40).Owner;
        var certificate = new ResultPageCertyficat { container = container };
        certificate.checkmarks = new Image[3];
        certificate.stempelAnim = new SceneObject[3];
        // The boxes stand at -110, 0 and 110. Each holds two ticks on the same spot: a plain one
        // of 82, and a larger one of 112 that pops up as the stamp. The loop's count must match
        // the length of both arrays.
        for (int i = 0; i < 3; i++)
        {
            SceneObject box = container.Shape($"Box{i}", Theme.Night.Lighter(0.15f), new((i - 1) * 110, 0), new(86), 20).Owner;
            certificate.checkmarks[i] = box.Icon(Icons.Check, new(0, 4), 82);
            SceneObject stamp = box.Icon(Icons.Check, new(0, 4), 112).Owner;
            stamp.PopsUp();
            certificate.stempelAnim[i] = stamp;
        }

        // Only the container starts switched off. The component goes on the holder, which stays
        // on, so it can wake and show the container.
        container.Active = false;
        holder.Add(certificate);
    }

    private static Window_Confetti Confetti(SceneObject page)
    {
        // The area is 80 higher than the screen, 40 beyond the top and the bottom, which gives the
        // pieces room out of sight.
        SceneObject area = page.Group("Confetti", size: Canvas.ScreenSize + new Vector2(0, 80));
        SceneObject piece = area.Shape("Piece", Color.White, default, new(30, 16), 0).Owner;
        // This piece is the pattern handed over as pfConfetti, so it is switched off to keep it
        // from showing as a still white strip in the middle.
        piece.Active = false;
        return area.Add(new Window_Confetti { pfConfetti = piece, colorArray = Theme.Party });
    }
}
