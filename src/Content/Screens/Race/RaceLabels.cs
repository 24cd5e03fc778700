namespace Hangtime.Content;

/// <summary>The labels that float over the racers: a flag, a name and the place.</summary>
public static class RaceLabels
{
    public static void Build(SceneObject canvas)
    {
        Label(canvas, "YouLabel", opponent: false, new Vector3(0, -90, 0), Theme.Gold);
        Label(canvas, "OpponentLabel", opponent: true, new Vector3(0, 200, 0), Color.White);
    }

    /// <summary>From the label's middle to the outer edge of the plate on the left and of the place on the right, with a margin.</summary>
    private const float ReachLeft = 180 + 12, ReachRight = 200 + 35 + 12;

    private static void Label(SceneObject canvas, string name, bool opponent, Vector3 shift, Color color)
    {
        SceneObject content = canvas.Group(name, default, new(360, 90));
        SceneObject plate = content.Shape("Plate", Theme.Ink.WithAlpha(0.7f), default, new(360, 84), 42).Owner;
        Image flag = plate.Picture("Flag", RaceFlags.Blank, new(-130, 0), new(72, 48));
        Text nick = plate.Readout("Name", new(30, 2), 220, 40, color);
        SceneObject place = plate.Shape("Place", opponent ? Theme.Slate : Theme.Gold, new(200, 0), new(70, 70), 35).Owner;
        Text number = place.Readout("Number", new(0, 2), 60, 44, Theme.Ink);
        number.OutlineWidth = 0;
        var fade = content.Add(new AnimatedObject { animDuration = 0.3f, useScale = true, scaleCurve = Curve.Smooth((0, 0.01f), (0.3f, 1)) });
        canvas.Add(new PlayerNameLabel
        {
            itsOpponent = opponent,
            content = content.Transform,
            contentShift = shift,
            reachLeft = ReachLeft,
            reachRight = ReachRight,
            labels = [nick],
            positionLabels = [number],
            flags = [flag],
            anims = [fade],
        });
    }
}
