/*
 * Builds the row of upgrade cards and stores each card's UpgradeButton in the parameters object
 * that is passed in, for the three-card menu or the two-card one. Card makes the widget first,
 * since the button's press calls it, and then AddLevel, AddPrice and LevelUpFlash build the parts
 * and store references to them in it. Every look a card can have is built up front, and only the
 * starting one is left active. Both Build methods return the row's slide, for the caller to run
 * with the menu.
 */
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;
using Track = Hangtime.Game.UpgradeButton.UpgradeButtonTypeEnum;

namespace Hangtime.Content;

/// <summary>The play menu's three upgrade cards.</summary>
public static class UpgradeBoard
{
    /// <summary>
    /// From centre to centre, which leaves 19 between cards 326 wide. TutorialScreens repeats this
    /// number, the card width and the row's place, so change them together.
    /// </summary>
    private const float Spacing = 345;
    private const int ChunksPerTier = 10;
    private const int SparkCount = 10;

    private static readonly Vector2 CardSize = new(326, 430);

    /// <summary>
    /// One star for each tier, lowest first. AddLevel makes its children in this order, so the
    /// order here decides which star a tier gets.
    /// </summary>
    private static readonly Sprite[] TierStars =
    [
        .. new[]
        {
            Color.Hex(0xC9803F), Theme.Steel, Theme.Gold, Theme.Green, Theme.Cyan,
            Theme.Blue, Theme.Purple, Theme.Pink, Theme.Red, Theme.Night,
        }.Select(Icons.StarOf),
    ];

    /// <summary>
    /// The boost card goes into tiresUpgradeButton and the coin card into
    /// offlineEarningsUpgradeButton: go by the Track, not by the field's name.
    /// </summary>
    public static GuiRectAnim Build(SceneObject menu, CarParameterManager upgrades)
    {
        SceneObject row = menu.Group("Upgrades", new(0, -680), new(App.ScreenWidth, CardSize.Y));
        upgrades.engineUpgradeButton = Card(row, "UpgradeEngine", Track.ENGINE, "upgrade_engine", Icons.Engine, Theme.Orange);
        upgrades.tiresUpgradeButton = Card(row, "UpgradeBoost", Track.BOOST, "upgrade_boost", Icons.Flame, Theme.Blue);
        upgrades.offlineEarningsUpgradeButton = Card(row, "UpgradeBonus", Track.COINS, "upgrade_bonus", Icons.CoinStack, Theme.Purple);

        upgrades.levelUpAnim = row.PopText("LevelUp", 64, Icons.Up);
        upgrades.levelUpAnim.txt.Value = "+1";
        return row.Slides(Direction.down);
    }

    /// <summary>The side-on editions' two cards, engine and coin bonus, a card's width apart.</summary>
    public static GuiRectAnim Build(SceneObject menu, Car2DParameters upgrades)
    {
        SceneObject row = menu.Group("Upgrades", new(0, -680), new(App.ScreenWidth, CardSize.Y));
        // These two pass their own x, -172.5 and 172.5, because the place worked out from the
        // track is meant for three cards.
        upgrades.engineUpgradeButton = Card(row, "UpgradeEngine", Track.ENGINE, "upgrade_engine", Icons.Engine, Theme.Orange, -Spacing / 2);
        upgrades.earningsUpgradeButton = Card(row, "UpgradeBonus", Track.COINS, "upgrade_bonus", Icons.CoinStack, Theme.Purple, Spacing / 2);
        upgrades.levelUpAnim = row.PopText("LevelUp", 64, Icons.Up);
        upgrades.levelUpAnim.txt.Value = "+1";
        return row.Slides(Direction.down);
    }

    /// <summary>
    /// The track's number sets the place: 0 lands at -345, 1 at 0 and 2 at 345. Renumbering the
    /// enum would move the cards.
    /// </summary>
    private static UpgradeButton Card(SceneObject row, string name, Track track, string titleKey, Sprite icon, Color color) =>
        Card(row, name, track, titleKey, icon, color, ((int)track - 1) * Spacing);

    private static UpgradeButton Card(SceneObject row, string name, Track track, string titleKey, Sprite icon, Color color, float x)
    {
        var at = new Vector2(x, 0);
        // Measured in the row's space, not the card's: the middle of the card's top edge, 215
        // above its centre.
        var widget = new UpgradeButton { buttonType = track, notificationPos = at + new Vector2(0, CardSize.Y / 2) };
        // The holder takes the refusal and the button inside it the punch, so the two animations
        // act on different transforms. The flash also hangs on the holder and is not scaled by the
        // punch.
        SceneObject holder = row.Group($"{name}Card", at, CardSize);
        widget.dontEnoughCoinsAnim = holder.Refuses();

        SceneObject card = holder.BigButton(name, default, CardSize, color, widget.ButtonAction).Owner;
        card.Add(widget);
        widget.upgradeAnim = card.Punches(1.08f);
        card.Caption(titleKey, new(0, 164), 280, 48);

        SceneObject emblem = card.Icon(icon, new(0, 54), 164).Owner;
        // Head starts of 1, 0.7 and 0.4 for tracks 0, 1 and 2 keep the emblems from wiggling in
        // step.
        widget.rotateButton = emblem.Wiggles(9, headStart: 1 - 0.3f * (int)track);
        card.Add(new UpgradeButtonAnim { shaftScale = emblem.Breathes(1.07f, seconds: 1.2f) });

        AddLevel(card, widget, color);
        AddPrice(card, widget);
        widget.buttonLevelUpParticle = LevelUpFlash(holder);
        return widget;
    }

    private static void AddLevel(SceneObject card, UpgradeButton widget, Color color)
    {
        // All the stars lie on one spot with only the first active, so a change of tier has to
        // turn one off and another on.
        SceneObject tiers = card.Group("Tiers", new(-108, -42));
        foreach (Sprite star in TierStars)
            tiers.Icon(star, default, 56).Owner.Active = star == TierStars[0];
        widget.iconsParent = tiers.Transform;
        var level = card.Caption("upgrade_level", new(32, -44), 204, 34, align: TextAlign.Right);
        level.Parameters = ["1"];
        widget.levelValueTxt = level;

        SceneObject groove = card.Shape("Groove", Theme.Ink, new(0, -84), new(276, 28), 14).Owner;
        // Sockets and lights share their positions, so a light that is hidden uncovers its dark
        // socket. They have separate parents because chunksParent must hold nothing but the
        // lights, in order from left to right.
        SceneObject sockets = groove.Group("Sockets");
        SceneObject lights = groove.Group("Lights");
        for (int i = 0; i < ChunksPerTier; i++)
        {
            (Vector2 at, Vector2 size) = (new((i - (ChunksPerTier - 1) / 2f) * 26.5f, 0), new(22, 16));
            // Centres run from -4.5 * 26.5 = -119.25 to 119.25, with 4.5 between chunks 22 wide.
            // The whole run spans 260.5 and fits the groove's 276.
            sockets.Shape("Socket", color.Darker(0.45f), at, size, 6);
            lights.Shape("Light", Theme.Gold, at, size, 6);
        }

        widget.chunksParent = lights.Transform;
    }

    private static void AddPrice(SceneObject card, UpgradeButton widget)
    {
        (Vector2 at, Vector2 size) = (new(0, -146), new(276, 76));
        // The coin price, the video offer and the maximum share one place and size, so only one
        // may be active at a time; the coin price is at first.
        widget.forCoins = card.Shape("Price", Theme.Ink.WithAlpha(0.8f), at, size, 30).Owner;
        widget.forCoins.Icon(Icons.Coin, new(-98, 0), 64);
        widget.coinValueTxt = widget.forCoins.Readout("Amount", new(32, 2), 184, 48);

        widget.forVideoAd = card.Shape("Video", Theme.Purple, at, size, 30).Owner;
        widget.forVideoAd.Icon(Icons.Video, new(-88, 0), 68);
        widget.forVideoAd.Caption("free", new(34, 2), 170, 48);
        widget.forVideoAd.Active = false;

        widget.maxLevelContent = card.Shape("Max", Theme.Ink.WithAlpha(0.8f), at, size, 30).Owner;
        widget.maxLevelContent.Caption("upgrade_max", new(0, 2), 240, 48, Theme.Gold);
        widget.maxLevelContent.Active = false;
    }

    private static ButtonLevelUpParticle LevelUpFlash(SceneObject holder)
    {
        SceneObject flash = holder.Group("LevelUpFlash");
        flash.Active = false;
        // Both lists below go through the same indices, so spark i flies to target i. Targets are
        // 36 degrees apart and alternate between 240 and 310 from the centre, with sizes of 70 and
        // 110.
        IEnumerable<int> sparks = Enumerable.Range(0, SparkCount);
        return flash.Add(new ButtonLevelUpParticle
        {
            lerpSpeed = 4,
            whitePlane = flash.Shape("Flash", Color.Clear, default, CardSize, 50),
            particles = [.. sparks.Select(i => flash.Icon(Icons.Spark, default, 70 + 40 * (i % 2)).Transform)],
            particleLocalTargetPos = [.. sparks.Select(i => new Vector3(Pen.Around(default, 240 + 70 * (i % 2), 360f * i / SparkCount), 0))],
        });
    }
}
