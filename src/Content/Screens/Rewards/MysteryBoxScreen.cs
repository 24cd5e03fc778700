/*
 * Builds two separate things: the menu widget, driven by MysteryBox, and the full-screen panel,
 * driven by MysteryBoxPanel. In each method the component is created first so that buttons can
 * bind its methods, its fields are filled as the parts are made, and it is added to the scene
 * last. The widget has two faces in one place, one for collecting chunks and one for a full box,
 * and the panel likewise has two rewards in one place. Both rows of chunks take their length from
 * MostChunks.
 */
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>The play menu's mystery box, filled a chunk by every video, and the popup that opens it.</summary>
public static class MysteryBoxScreen
{
    /// <summary>
    /// Both rows are sized for ten: in the widget 10 x 13 + 9 x 3 = 157 fits the 170 wide row, and
    /// in the panel 10 x 56 + 9 x 8 = 632 fits 700. Raising this means checking both widths.
    /// </summary>
    private const int MostChunks = 10;
    private const float ChunkWidth = 13;

    private static readonly Vector2 CardSize = new(860, 1000);

    public static void BuildWidget(SceneObject menu, Vector2 at)
    {
        SceneObject holder = menu.Group("MysteryBox", at, new(170, 220));
        var box = new MysteryBox { canShowVideo = true };

        SceneObject collecting = holder.Group("Collecting");
        SceneObject fill = collecting.BigButton("FillBox", default, new(160), Theme.Blue, box.ShowVideo).Owner;
        fill.Icon(RewardArt.Gift, new(0, Plates.Lip / 2 + 6), 118);
        fill.Icon(Icons.Video, new(52, -38), 58);
        box.counterTxt = collecting.Shape("Counter", Theme.Ink.WithAlpha(0.85f), new(0, -82), new(120, 46), 23).Owner.Readout("Count", new(0, 1), 104, 32);

        SceneObject row = collecting.Group("Chunks", new(0, -122), new(170, 22));
        box.chunksLayoutGroup = row.Add(new StackLayout { Spacing = 3 });
        // The two arrays run in parallel: index i is the dark back of a chunk in one and its gold
        // fill in the other.
        box.chunksEnableParents = new SceneObject[MostChunks];
        box.chunksEnableImages = new Image[MostChunks];
        for (int i = 0; i < MostChunks; i++)
        {
            SceneObject chunk = row.Shape($"Chunk{i}", Theme.Ink.WithAlpha(0.8f), default, new(ChunkWidth, 20), 6).Owner;
            box.chunksEnableParents[i] = chunk;
            // Four less than the back in both directions, which leaves a dark rim of 2 around the
            // gold.
            box.chunksEnableImages[i] = chunk.Shape("Fill", Theme.Gold, default, new(ChunkWidth - 4, 16), 5);
        }

        // Full lies exactly over Collecting; the box holds each as a separate set of contents so
        // that it can swap them.
        SceneObject full = holder.Group("Full");
        SceneObject open = full.BigButton("OpenBox", default, new(160), Theme.Gold, box.OpenMysteryBox).Owner;
        open.Icon(RewardArt.Gift, new(0, Plates.Lip / 2 + 6), 124).Owner.Wiggles(12);
        open.Breathes(1.08f, seconds: 0.9f);
        full.Shape("Open", Theme.Green, new(0, -82), new(150, 48), 24).Owner.Caption("mystery_open", new(0, 1), 134, 32);
        (box.chunksContentObjects, box.collectContentObjects) = ([collecting], [full]);

        // Centred 260 to the left and 330 wide, the hint ends at -95, just clear of the button's
        // left edge at -80.
        SceneObject info = holder.Shape("Info", Theme.Ink.WithAlpha(0.9f), new(-260, 0), new(330, 120), 30).Owner;
        Text hint = info.Caption("mystery_info", default, 300, 30);
        hint.Wrap = true;
        // At zero scale the hint is out of sight until its animation is played.
        info.Transform.LocalScale = Vector3.Zero;
        // The hint opens in 0.3 seconds, holds until 2.2 and is back to zero at 2.5, so it goes
        // away by itself and nothing has to close it.
        box.infoAnim = info.Add(new AnimatedObject
        {
            useIndependentTime = true,
            animDuration = 2.5f,
            useScale = true,
            scaleCurve = Curve.Smooth((0, 0), (0.2f, 1.05f), (0.3f, 1), (2.2f, 1), (2.5f, 0)),
        });
        holder.Add(box);
    }

    public static void BuildPanel(SceneObject canvas)
    {
        SceneObject screen = canvas.FullScreen("MysteryBoxPanel");
        var panel = new MysteryBoxPanel();
        SceneObject blocker = screen.FullScreen("Blocker");
        blocker.Add(new Image { Color = Theme.Ink.WithAlpha(0.8f) });
        // Starts switched off, so that it covers nothing until the panel turns it on.
        blocker.Active = false;
        panel.inputBlocker = blocker;

        SceneObject card = screen.Group("MysteryCard", new(0, 60), CardSize);
        // Added ahead of the card's plate. At 1100 across against the card's 860, the rays reach
        // 120 past either side, and being centred 140 up, 190 above the top.
        Image rays = card.Picture("Rays", Plates.Rays, new(0, 140), new Vector2(1100));
        rays.Color = Theme.Gold.WithAlpha(0.7f);
        rays.Owner.Add(new RotateConstant { angleSpeed = 0.3f });
        card.Card(CardSize);
        card.Picture("Ribbon", Plates.Ribbon(new(980, 190), Theme.Purple), new(0, CardSize.Y / 2));
        card.Caption("mystery_title", new(0, CardSize.Y / 2 + 16), 720, 76);

        SceneObject vehicle = card.Group("Vehicle", new(0, 150));
        panel.rewardImage = vehicle.Picture("Picture", RewardArt.Gift, default, new(560, 380));
        // The picture's sprite can be replaced by one of another shape; it then fits within 560 by
        // 380 without being stretched.
        panel.rewardImage.KeepAspect = true;
        vehicle.Caption("mystery_vehicle", new(0, -250), 760, 60, Theme.Gold);

        // Takes the same place as the vehicle. The panel receives the two groups as separate
        // contents, one for each kind of reward.
        SceneObject coins = card.Group("Coins", new(0, 150));
        coins.Icon(Icons.CoinStack, new(0, 60), 300).Owner.Breathes(1.06f, seconds: 1.4f);
        panel.rewardCoinsText = coins.Shape("Amount", Theme.Ink.WithAlpha(0.7f), new(0, -200), new(560, 120), 40).Owner
            .Readout("Value", new(0, 2), 500, 84, Theme.Gold);
        (panel.rewardsContent, panel.coinsContent) = (vehicle, coins);

        SceneObject chunks = card.Group("Chunks", new(0, -190), new(700, 40));
        chunks.Add(new StackLayout { Spacing = 8 });
        panel.chunksObjects = [.. Enumerable.Range(0, MostChunks).Select(i => chunks.Shape($"Chunk{i}", Theme.Gold, default, new(56, 32), 10).Owner)];
        panel.chunkIndexText = card.Readout("Count", new(0, -245), 300, 44, Theme.Steel);

        // The panel has no separate close button: claiming is what closes it, and the back handler
        // is put on that same button.
        card.TextButton("ClaimBox", "mystery_claim", new(0, -CardSize.Y / 2 + 120), new(600, 160), Theme.Green, panel.ClaimRewardAndClose)
            .Owner.Add<BackButtonHandler>();
        panel.popupRectAnims = [card.Slides(Direction.down)];
        screen.Add(panel);
    }
}
