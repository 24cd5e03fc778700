using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>What is on screen during a run: distance at the top, gauges at the bottom.</summary>
public static class RunDisplay
{
    /// <param name="withGauges">The side-on car has no boost to spend and no speed to read: the distance says it all.</param>
    /// <param name="withTargets">Levels are played target by target, and the run says which.</param>
    public static BoardAnim Build(SceneObject canvas, GameManager game, bool withGauges = true, bool withTargets = false)
    {
        SceneObject display = canvas.FullScreen("RunDisplay");
        GateValue(display);
        return display.Add(new BoardAnim
        {
            guiRectAnims = withGauges
                ? [Distance(display, withTargets), SpeedDial.Build(display, new(-350, -765)).Slides(Direction.down), Boost(display)]
                : [Distance(display)],
            controllsAnims = [Skip(display, game)],
        });
    }

    private static GuiRectAnim Distance(SceneObject display, bool withTargets = false)
    {
        SceneObject panel = display.Group("Distance", new(0, 800), new(900, 260));
        var track = new FinishTrack(panel, new(0, 72), width: 780);
        var counter = panel.Caption("distance_counter", new(0, -46), 700, 124);
        counter.Parameters = ["0"];
        display.Group("DistanceManager").Add(new DistanceManager
        {
            counterTxt = counter,
            barImage = track.Fill,
            startTrans = track.Start,
            endTrans = track.End,
            middleObjects = [track.Car],
            measuresToFinish = true,
        });
        if (withTargets)
            VariantMarks.Counter(display, panel, new(-352, -46));
        return panel.Slides(Direction.up);
    }

    /// <summary>The running number of a gate level, over the vehicle until take-off. Other levels never show it.</summary>
    private static void GateValue(SceneObject display)
    {
        SceneObject panel = display.Group("GateValue", default, new(320, 140));
        GuiRectAnim appears = panel.Appears();
        SceneObject follow = panel.Group("Follow", default, new(320, 140));
        follow.Shape("Back", Theme.Ink.WithAlpha(0.6f), default, new(300, 120), 60);
        Text value = follow.Readout("Value", new(0, 4), 270, 84, Theme.Gold);
        display.Add(new MathMultiplierIndicator { useVehiclePosOnCanvas = true, content = follow.Transform, indicator = value, guiAnim = appears });
    }

    private static GuiRectAnim Boost(SceneObject display)
    {
        SceneObject panel = display.Group("Boost", new(195, -850), new(620, 150));
        Image bar = panel.Bar("BoostBar", new(30, 0), new(560, 68), Theme.Orange);
        panel.Caption("hold_to_boost", new(50, 2), 420, 34);

        Image flare = panel.Picture("Flare", Plates.Rays, new(-250, 8), new Vector2(300));
        flare.Color = Theme.Gold;
        flare.Enabled = false;
        flare.Owner.Add(new RotateConstant { angleSpeed = -4 });
        panel.Icon(Icons.Flame, new(-250, 12), 128);

        // On the board itself, which is never deactivated: the vehicle fills the bar while the menu is still up.
        display.Add(new BoostBar { barImage = bar });
        display.Add(new BoostIndicator { indicatorImage = flare });
        return panel.Slides(Direction.down);
    }

    private static GuiRectAnim Skip(SceneObject display, GameManager game)
    {
        var size = new Vector2(250, 108);
        SceneObject holder = display.Group("SkipControl", new(380, -720), size);
        SceneObject skip = holder.BigButton("Skip", default, size, Theme.Blue, game.ButtonSoftResetGameplay).Owner;
        skip.Caption("skip", new(-32, 8), 130, 42);
        skip.Icon(Icons.Skip, new(70, 7), 62);
        return holder.Slides(Direction.right);
    }
}
