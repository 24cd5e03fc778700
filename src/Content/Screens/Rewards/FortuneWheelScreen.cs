/*
 * Builds the wheel popup and the menu's countdown control out of scene objects and wires them to
 * FortuneWheelPopup and FortuneUnlockTimer, which hold the behaviour. Build and BuildCountdown
 * each create their component first, so that buttons can bind its methods, then hand it the parts
 * it drives and add it to the scene last. Slot, Spin and AddClaim make pieces of the popup for
 * Build. Parts are tied together by index and by name, so the slot order and the object names
 * matter. ShareCoins works on a popup that Build has already made.
 */
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>The wheel popup over the play menu, and the menu's countdown to the next free spin.</summary>
public static class FortuneWheelScreen
{
    /// <summary>
    /// A prize box is 170 high and centred 205 from the hub, so it spans 120 to 290: outside the
    /// hub's radius of 65 and inside the wheel's 320.
    /// </summary>
    private const float SlotRadius = 205;
    private const float WheelSize = 640;

    private static readonly Vector2 CardSize = new(940, 1280);
    private static readonly Vector2 SpinSize = new(560, 170);

    /// <summary>What each slot shows, in reward order; slot 4 is never drawn but dresses the wheel.</summary>
    private static readonly (Func<Sprite> Icon, string Label)[] Slots =
    [
        (() => Icons.Flame, "+1"), (() => Icons.CoinStack, "+1"), (() => Icons.Engine, "+1"),
        (() => Icons.Coin, "1,000+"), (() => Icons.Trophy, "x10"), (() => Icons.CoinStack, "4,000+"),
    ];

    /// <param name="sideOn">The side-on car has no boost: its boost slot tunes the engine, and shows the engine.</param>
    public static void Build(SceneObject canvas, bool sideOn)
    {
        (Func<Sprite> Icon, string Label)[] slots = sideOn ? [Slots[2], .. Slots[1..]] : Slots;
        SceneObject screen = canvas.FullScreen("FortuneWheel");
        var wheel = new FortuneWheelPopup();
        GuiImageAnim dimmer = screen.Dimmer();
        SceneObject card = screen.Group("WheelCard", new(0, 40), CardSize);
        card.Card(CardSize);
        card.Caption("wheel_title", new(0, CardSize.Y / 2 - 110), 760, 84, Theme.Gold);
        SceneObject close = card.BigButton("CloseWheel", new(CardSize.X / 2 - 70, CardSize.Y / 2 - 70), new(110), Theme.Red, wheel.ButtonClose).Owner;
        close.Readout("Cross", new(0, Plates.Lip / 2), 80, 64).Value = "X";
        close.Add<BackButtonHandler>();

        SceneObject face = card.Picture("Wheel", RewardArt.Wheel, new(0, 110), new Vector2(WheelSize)).Owner;
        // The slots are children of the face, so they turn with it; the hub and pointer below
        // belong to the card and stay still.
        wheel.rotateObject = face.Transform;
        // Side-on, slot 0 takes the icon and label of slot 2 while slots 1 to 5 keep their places,
        // so there are six either way and the coin amounts are still at 3 and 5.
        for (int i = 0; i < slots.Length; i++)
            Slot(face, i, slots[i]);
        (wheel.smallCoinsText, wheel.bigCoinsText) = (Amount(face, 3), Amount(face, 5));
        card.Picture("Hub", RewardArt.Hub, new(0, 110), new Vector2(130));
        // The wheel's top edge is at 110 + 320 = 430, so the pointer, centred at 420, overlaps the
        // rim.
        card.Picture("Pointer", RewardArt.Pointer, new(0, 110 + WheelSize / 2 - 10), new(96, 120));

        wheel.spinButtonAnims = [Spin(card, wheel)];
        AddClaim(card, wheel, slots);
        wheel.guiImageAnims = [dimmer];
        wheel.guiRectAnims = [card.Slides(Direction.down)];
        screen.Add(wheel);
    }

    /// <summary>Pays a share of the wheel's heaps of coins, for an edition whose runs pay little; the slots say so when it shows.</summary>
    public static void ShareCoins(IEnumerable<SceneObject> screens, float share)
    {
        // Inactive objects are searched too, so a hidden popup is found. Single throws unless
        // exactly one root yields a popup, so the wheel must be built, and built once, before this
        // is called.
        FortuneWheelPopup wheel = screens.Select(root => root.GetInChildren<FortuneWheelPopup>(includeInactive: true)).Single(found => found is not null)!;
        wheel.coinShare = share;
    }

    /// <summary>A round control on the play menu that counts down to the next free spin, and opens the wheel.</summary>
    public static void BuildCountdown(SceneObject menu, Vector2 at)
    {
        SceneObject holder = menu.Group("WheelTimer", at, new(170));
        var timer = new FortuneUnlockTimer();
        SceneObject button = holder.BigButton("OpenWheel", default, new(160), Theme.Purple, timer.Clicked).Owner;
        Image fill = button.Picture("Progress", Plates.Ring, new(0, Plates.Lip / 2), new Vector2(150));
        (fill.Color, fill.Fill) = (Theme.Gold, FillMode.Radial);
        timer.timerImages = [fill];
        button.Icon(RewardArt.MiniWheel, new(0, Plates.Lip / 2 + 8), 110).Owner.Add(new RotateConstant { angleSpeed = -0.6f });

        // The timer is given both labels, Counting for the wait and Due for its end; they share
        // one spot and would overlap if shown together.
        SceneObject counting = button.Shape("Counting", Theme.Ink.WithAlpha(0.85f), new(0, -82), new(170, 52), 26).Owner;
        timer.timerTxts = [counting.Readout("Time", new(0, 1), 150, 34)];
        SceneObject due = button.Shape("Due", Theme.Green, new(0, -82), new(170, 52), 26).Owner;
        due.Caption("wheel_spin", new(0, 1), 150, 34);
        timer.doneAnimations = [button.Add(new AnimatedObject
        {
            useIndependentTime = true,
            loop = true,
            animDuration = 1.2f,
            useScale = true,
            scaleCurve = Curve.Smooth((0, 1), (0.6f, 1.1f), (1.2f, 1)),
        })];
        (timer.timerContent, timer.timerDoneContent) = (counting, due);
        holder.Add(timer);
    }

    /// <summary>
    /// Looks up the label by the names that Slot gives, so renaming either there breaks this: a
    /// missing object throws here instead of yielding null. It can only run once the slots are on
    /// the face.
    /// </summary>
    private static Text Amount(SceneObject face, int slot) => face.Find($"Slot{slot}")!.Find("Amount")!.Require<Text>();

    private static void Slot(SceneObject face, int index, (Func<Sprite> Icon, string Label) shown)
    {
        // The group is as big as the wheel and centred on it, with the prize 205 above the middle,
        // so turning the group about its centre carries the prize around the hub.
        SceneObject slot = face.Group($"Slot{index}", default, new Vector2(WheelSize));
        SceneObject prize = slot.Group("Prize", new(0, SlotRadius), new(170));
        prize.Icon(shown.Icon(), new(0, 24), 104);
        prize.Readout("Amount", new(0, -52), 150, 40).Value = shown.Label;
        // Pulses twice to 1.08 in 0.6 seconds. The scale is on the wheel-sized group, not the
        // prize, so the prize also moves outward, from 205 to about 221.
        slot.Add(new AnimatedObject
        {
            useIndependentTime = true,
            animDuration = 0.6f,
            useScale = true,
            scaleCurve = Curve.Smooth((0, 1), (0.15f, 1.08f), (0.3f, 1), (0.45f, 1.08f), (0.6f, 1)),
        });
    }

    private static GuiRectAnim Spin(SceneObject card, FortuneWheelPopup wheel)
    {
        SceneObject holder = card.Group("SpinControl", new(0, -CardSize.Y / 2 + 170), SpinSize);
        // The holder carries the appearing and the button inside it the breathing, so the two
        // animations work on different objects.
        SceneObject button = holder.BigButton("Spin", default, SpinSize, Theme.Green, wheel.ButtonGo).Owner;
        button.Breathes(1.04f, seconds: 1.1f);
        SceneObject free = button.Group("Free");
        free.Caption("wheel_spin", new(0, Plates.Lip / 2), 460, 76);
        // Both faces lie on the same button and lead to ButtonGo; the popup holds them as its
        // contents for a spin with a video and one without.
        SceneObject video = button.Group("ForVideo");
        video.Icon(Icons.Video, new(-150, Plates.Lip / 2), 104);
        video.Caption("wheel_spin", new(60, Plates.Lip / 2), 300, 76);
        (wheel.videoEnableContent, wheel.videoDisableContent) = ([video], [free]);
        return holder.Appears();
    }

    private static void AddClaim(SceneObject card, FortuneWheelPopup wheel, (Func<Sprite> Icon, string Label)[] slots)
    {
        SceneObject claim = card.Group("Claim", new(0, -CardSize.Y / 2 + 170), new(CardSize.X - 80, 260));
        // Shrunk to nothing, it can be neither seen nor pressed until the wheel stops.
        claim.Transform.LocalScale = Vector3.Zero;
        // Grows the claim from nothing past full size, 1.1 at 0.18 seconds, and settles at 1. The
        // last key has to stay above zero, or the claim button would end up hidden again.
        wheel.claimAnims = [claim.Add(new AnimatedObject
        {
            useIndependentTime = true,
            animDuration = 0.3f,
            useScale = true,
            scaleCurve = Curve.Smooth((0, 0), (0.18f, 1.1f), (0.3f, 1)),
        })];

        SceneObject prizes = claim.Group("Prizes", new(-270, 0), new(170));
        // All the prize icons are stacked on one spot, named and ordered by slot index, so that
        // the popup can pick the one that was won through claimObjectsParent. Using the slots
        // passed in keeps the side-on engine in slot 0 here as well.
        for (int i = 0; i < slots.Length; i++)
            prizes.Icon(slots[i].Icon(), default, 150).Owner.Name = $"Prize{i}";
        wheel.claimObjectsParent = prizes.Transform;
        wheel.claimRewardTexts = [claim.Readout("Reward", new(-70, 0), 240, 72, Theme.Gold)];
        claim.TextButton("Claim", "wheel_claim", new(250, 0), new(340, 160), Theme.Green, wheel.ButtonClaimReward);
    }
}
