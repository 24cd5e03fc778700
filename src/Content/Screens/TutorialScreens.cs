/*
 * Builds the two guides and hands their animations and objects to one GameTutorial. The hand hangs
 * on a canvas of its own, which Build returns; the upgrade guide hangs under the play menu and is
 * not part of that canvas. GameTutorial has to exist before Upgrades runs, because Upgrades writes
 * straight into its fields. The guide finds the cards by constants that repeat the layout of
 * UpgradeBoard, so a change to the row there has to be made here too.
 */
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>
/// The first runs' guides: the hand that holds the game still until the finger is back, and the pointers at the
/// engine and boost cards. Positions match the play menu's upgrade row.
/// </summary>
public static class TutorialScreens
{
    /// <summary>
    /// UpgradeBoard puts its row at the same centre. Its cards are 430 high, so the 450 given below
    /// leaves 10 free above and beneath them.
    /// </summary>
    private static readonly Vector2 UpgradeRowAt = new(0, -680);
    private static readonly Vector2 UpgradeRowSize = new(App.ScreenWidth, 450);
    private static readonly Vector2 EngineCardAt = UpgradeRowAt + new Vector2(-345, 0);
    private static readonly Vector2 BoostCardAt = UpgradeRowAt;
    private static readonly Vector2 BonusCardAt = UpgradeRowAt + new Vector2(345, 0);

    /// <summary>
    /// Half of UpgradeBoard's card width of 326. With centres 345 apart, that leaves the gap of 19
    /// below.
    /// </summary>
    private const float CardHalfWidth = 163;

    /// <summary>Between two cards of the row.</summary>
    private const float CardGap = 19;
    private const float PointerRise = 285;
    private const float ShadeAlpha = 0.55f;

    /// <param name="playMenu">Where the upgrade tutorial goes: above the menu's own controls, below the popups that show over it.</param>
    public static SceneObject Build(SceneObject playMenu)
    {
        SceneObject canvas = Elements.NewCanvas("Canvas-Tutorial", sortingOrder: 15);
        SceneObject screens = canvas.FullScreen("Tutorials");
        var tutorial = screens.Add<GameTutorial>();
        (tutorial.handTutorialImageAnims, tutorial.handTutorialAnims) = Hand(screens);
        Upgrades(playMenu, tutorial);
        return canvas;
    }

    private static (GuiImageAnim[] Fades, GuiRectAnim[] Slides) Hand(SceneObject canvas)
    {
        SceneObject screen = canvas.FullScreen("HandTutorial");
        // This shade only dims: it must let the press through, as pressing is what the sign asks
        // for.
        Image shade = screen.FullScreen("Shade").Add(new Image { Color = Theme.Ink.WithAlpha(0.45f), BlocksInput = false });
        GuiImageAnim fade = shade.Owner.Add(new GuiImageAnim { speed = 4 });

        SceneObject sign = screen.Group("Sign", new(0, -60), new(900, 560));
        SceneObject press = sign.Group("Press", new(0, -80));
        Image ripple = press.Picture("Ripple", Plates.Ring, new(-12, 60), new Vector2(200));
        // The ring grows for the whole second but starts fading at 0.3 and is gone at 1, so the
        // jump back to the small size is not seen when it loops. Independent time keeps it moving
        // while the game is held still.
        ripple.Owner.Add(new AnimatedObject
        {
            showOnEnableDisable = true,
            loop = true,
            useIndependentTime = true,
            animDuration = 1,
            useScale = true,
            scaleCurve = Curve.Smooth((0, 0.3f), (1, 1.4f)),
            useAlpha = true,
            alphaCurve = Curve.Linear((0.3f, 1), (1, 0)),
        });
        press.Icon(Icons.Hand, default, 260).Owner.Breathes(0.88f, seconds: 1);
        sign.Caption("tutorial_hold", new(0, 200), 880, 84, Theme.Gold);
        return ([fade], [sign.Appears()]);
    }

    private static void Upgrades(SceneObject playMenu, GameTutorial tutorial)
    {
        SceneObject screen = playMenu.FullScreen("UpgradeTutorial");

        // Everything but the engine and boost cards is covered. Coins spent on the bonus would leave too few for both.
        float rowTop = UpgradeRowAt.Y + UpgradeRowSize.Y / 2, rowBottom = UpgradeRowAt.Y - UpgradeRowSize.Y / 2;
        // The row's edges are at -680 + 225 = -455 and -680 - 225 = -905. The block below has a
        // height only if half of App.ScreenHeight is more than 905.
        float screenTop = App.ScreenHeight / 2f, screenBottom = -App.ScreenHeight / 2f;
        // The bonus block starts in the middle of the gap: 345 - 163 - 9.5 = 172.5, where the
        // boost card ends at 163 and the bonus card begins at 182.
        float bonusLeft = BonusCardAt.X - CardHalfWidth - CardGap / 2, screenRight = App.ScreenWidth / 2f;
        // Each block is worked out from two opposite edges: their mean is its centre and their
        // difference its size. That way the blocks meet the row without overlapping the free
        // cards.
        tutorial.thirdTutorialBlockInputs =
        [
            Blocker(screen, "BlockAbove", new(0, (rowTop + screenTop) / 2), new(App.ScreenWidth, screenTop - rowTop)),
            Blocker(screen, "BlockBelow", new(0, (screenBottom + rowBottom) / 2), new(App.ScreenWidth, rowBottom - screenBottom)),
            Blocker(screen, "BlockBonus", new((bonusLeft + screenRight) / 2, UpgradeRowAt.Y), new(screenRight - bonusLeft, UpgradeRowSize.Y)),
        ];

        SceneObject banner = screen.Group("Banner", new(0, -190), new(960, 150));
        banner.Picture("Ribbon", Plates.Ribbon(new Vector2(960, 150), Theme.Orange));
        banner.Caption("tutorial_upgrade", new(0, 14), 700, 54);
        tutorial.thirdTutorialAnims = [banner.Slides(Direction.left, speed: 3)];

        tutorial.thirdTutorialEnableForEngineUpgrade = [Pointer(screen, "PointEngine", EngineCardAt)];
        tutorial.thirdTutorialEnableForBoostUpgrade = [Pointer(screen, "PointBoost", BoostCardAt)];
        tutorial.thirdTutorialShowWhenEngineUpgrade = [Done(screen, "EngineDone", EngineCardAt)];
        tutorial.thirdTutorialShowWhenBoostUpgrade = [Done(screen, "BoostDone", BoostCardAt)];
    }

    /// <summary>Takes the presses, and dims what it covers so that the free cards stand out.</summary>
    private static SceneObject Blocker(SceneObject screen, string name, Vector2 at, Vector2 size)
    {
        SceneObject blocker = screen.Group(name, at, size);
        // BlocksInput keeps its default here, unlike the hand's shade, which turns it off.
        blocker.Add(new Image { Color = Theme.Ink.WithAlpha(ShadeAlpha) });
        return blocker;
    }

    /// <summary>
    /// The pointer's centre is 285 above the card's. At 150 high it reaches down to 210, just
    /// inside the card's top edge at 215.
    /// </summary>
    private static SceneObject Pointer(SceneObject screen, string name, Vector2 card)
    {
        SceneObject pointer = screen.Group(name, card + new Vector2(0, PointerRise), new(150, 150));
        // It dips by 40 and is back at 0 when the 0.8 seconds end, so the loop has no jump.
        pointer.Icon(FlowIcons.Pointer, default, 150).Owner.Add(new AnimatedObject
        {
            showOnEnableDisable = true,
            loop = true,
            useIndependentTime = true,
            animDuration = 0.8f,
            usePosition = true,
            yPositionCurveAdd = Curve.Smooth((0, 0), (0.4f, -40), (0.8f, 0)),
        }).Owner.Add(new IncreasePositionMultiplier { idleTimeToStart = 3, targetPositionCurveMultiplier = 1.8f });
        return pointer;
    }

    /// <summary>
    /// The tick sits in the card's upper right corner, and its right edge at 105 + 60 = 165 stands
    /// 2 out from the card.
    /// </summary>
    private static GuiImageAnim Done(SceneObject screen, string name, Vector2 card) =>
        screen.Picture(name, FlowIcons.Tick, card + new Vector2(105, 95), new Vector2(120)).Owner.Add(new GuiImageAnim { speed = 4 });
}
