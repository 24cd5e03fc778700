/*
 * Lays out what is seen during a race and connects it to the components that run it. Build makes
 * the course panel and the perfect count and returns the board that slides them in. ButtonBar is
 * called separately, and its results go on to the picker of the play menu, which works with the
 * same bar. Nothing is kept here between calls: the components hold the references to the objects
 * they change.
 */
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>On screen during a race: both racers along the course at the top, the perfect count, and the bar of vehicle buttons.</summary>
public static class RaceHud
{
    private static readonly Vector2 ButtonSize = new(300, 230);
    private static readonly Color[] CountColors = [Color.White, Color.White, Theme.Cyan, Theme.Green, Theme.Gold, Theme.Orange, Theme.Red];

    public static BoardAnim Build(SceneObject canvas)
    {
        SceneObject display = canvas.FullScreen("RaceDisplay");
        return display.Add(new BoardAnim { guiRectAnims = [Course(display), Perfects(display)] });
    }

    /// <summary>The vehicle buttons, shown in the menu's picker as well as in the race.</summary>
    public static (GuiRectAnim Bar, Transform Buttons) ButtonBar(SceneObject canvas)
    {
        SceneObject bar = canvas.Group("VehicleButtons", new(0, -760), new(1040, 300));
        bar.Shape("Tray", Theme.Ink.WithAlpha(0.45f), default, new(1040, 280), 60);
        SceneObject row = bar.Group("Row", default, new(1000, 260));
        row.Add(new StackLayout { Spacing = 30 });

        SceneObject holder = row.Group("VehicleButton", default, ButtonSize);
        var widget = new CarTypeButton();
        // The click does nothing by itself; the button is handed to the widget, which also gets
        // the picture and the frame for the selected state.
        widget.button = holder.BigButton("Face", default, ButtonSize, Theme.Blue, static () => { });
        SceneObject face = widget.button.Owner;
        var lift = new Vector2(0, Plates.Lip / 2);
        SceneObject selected = face.Picture("Selected", Plates.Raised(ButtonSize, Theme.Gold, radius: 60)).Owner;
        // Switched off from the start, so a button looks unselected until something turns the
        // frame on.
        selected.Active = false;
        widget.selectedObject = selected;
        widget.image = face.Picture("Picture", RideIcons.Current, lift, new(260, 143));
        widget.image.KeepAspect = true;
        // The picture grows from 0.7 to 1.12 of its size and settles at 1. The last key lies at
        // 0.15, the same as animDuration, so change the two together.
        widget.image.Owner.Add(new AnimatedObject { animDuration = 0.15f, useScale = true, scaleCurve = Curve.Smooth((0, 0.7f), (0.1f, 1.12f), (0.15f, 1)) });
        holder.Add(widget);
        // On the canvas, which is always awake: the bar itself sleeps while hidden, and would miss the race being built.
        canvas.Add(new CarTypeButtonController { template = widget });
        // The row goes out as the parent for the buttons because it carries the StackLayout;
        // objects put straight under the bar would not be lined up. The slide is on the bar, so
        // tray and row move as one.
        return (bar.Slides(Direction.down), row.Transform);
    }

    private static GuiRectAnim Course(SceneObject display)
    {
        SceneObject panel = display.Group("Course", new(0, 790), new(960, 200));
        panel.Shape("Track", Theme.Ink.WithAlpha(0.55f), new(0, 20), new(860, 34), 17);
        // Start and end stand at 420 on either side, 10 inside the ends of the 860 wide track, and
        // both racers' pictures begin at the start's x.
        SceneObject start = panel.Group("Start", new(-420, 20));
        SceneObject end = panel.Group("End", new(420, 20));
        panel.Icon(Icons.Flag, new(450, 40), 80);
        SceneObject marker = panel.Shape("Marker", Color.White, new(0, 20), new(10, 44), 5).Owner;
        Image opponent = panel.Icon(RideIcons.Current, new(-420, 58), 86);
        // Both racers begin with the same sprite, so the grey tint tells the opponent apart. The
        // opponent is also placed 38 above the track's middle and the player 34 below it, which
        // keeps both visible when they are level.
        opponent.Color = new Color(0.6f, 0.6f, 0.65f);
        Image player = panel.Icon(RideIcons.Current, new(-420, -14), 96);
        Text meters = panel.Readout("Metres", new(0, -64), 400, 56);
        display.Group("DistanceManager").Add(new DistanceManager
        {
            counterTxt = meters,
            startTrans = start.Transform,
            endTrans = end.Transform,
            middleObjects = [player.Transform],
            opponentMiddleObjects = [opponent.Transform],
            marker = marker.Transform,
        });
        return panel.Slides(Direction.up);
    }

    private static GuiRectAnim Perfects(SceneObject display)
    {
        SceneObject panel = display.Group("Perfect", new(0, 520), new(700, 260));
        string[] cheers = ["label_great", "label_wow", "label_amazing", "label_awesome"];
        SceneObject cheer = panel.Group("Cheer", new(0, 40), new(700, 120));
        // The curve overshoots to 1.2, rests at 1 from 0.3 to 0.9 seconds and then shrinks almost
        // to nothing at 1.1, where animDuration ends. It scales the parent of the cheers, so one
        // animation serves whichever of them is showing.
        var pop = cheer.Add(new AnimatedObject
        {
            animDuration = 1.1f,
            useScale = true,
            scaleCurve = Curve.Smooth((0, 0.3f), (0.15f, 1.2f), (0.3f, 1), (0.9f, 1), (1.1f, 0.01f)),
        });
        // The four captions lie on the same spot, so just one of them can be showing at a time.
        // Their order in the array is that of the keys above.
        SceneObject[] labels = [.. cheers.Select(key => cheer.Caption(key, default, 680, 110, Theme.Gold).Owner)];
        Text count = panel.Readout("Count", new(0, -70), 400, 96);
        count.Owner.Add(new AnimatedObject { animDuration = 0.25f, useScale = true, scaleCurve = Curve.Smooth((0, 1.5f), (0.25f, 1)) });
        display.Add(new PerfectLabel
        {
            anims = [pop],
            labelTypes = labels,
            indicatorValues = [count],
            indicatorValueColors = CountColors,
        });
        return panel.Slides(Direction.up);
    }
}
