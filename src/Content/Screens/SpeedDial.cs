/*
 * Paints the dial's face and needle once as shared sprites, then builds a dial from them under a
 * given parent. The Speedometer component goes on the parent, while the dial's own object is
 * returned. The face and the curve that turns the needle both use SweepDegrees, with opposite
 * signs: the green end is painted at -120, and speed 0 turns the needle to 120.
 */
using static Hangtime.Content.Pen;

namespace Hangtime.Content;

/// <summary>The speedometer.</summary>
public static class SpeedDial
{
    private const float Diameter = 330;
    private const float SweepDegrees = 120;
    private const int TickCount = 13;

    private static readonly Vector2 Middle = new(Diameter / 2);

    private static readonly Sprite Face = Plates.Paint(new Vector2(Diameter), pen =>
    {
        pen.Fill(Circle(Middle.X, Middle.Y, 160), Theme.Night.WithAlpha(0.92f), Theme.Ink.WithAlpha(0.92f));
        pen.Stroke(Circle(Middle.X, Middle.Y, 159), Color.White, 6);
        Color[] zones = [Theme.Green, Theme.Gold, Theme.Orange, Theme.Red];
        // Four zones of 60 degrees, each trimmed by 4 at both ends; green runs from -116 to -64.
        float span = 2 * SweepDegrees / zones.Length;
        for (int i = 0; i < zones.Length; i++)
            pen.Stroke(Arc(Middle, 137, -SweepDegrees + i * span + 4, -SweepDegrees + (i + 1) * span - 4), zones[i], 14);
        for (int i = 0; i < TickCount; i++)
        {
            // Ticks fall every 20 degrees, and every third is longer, which puts the long ones on
            // the zone borders.
            float angle = float.Lerp(-SweepDegrees, SweepDegrees, i / (TickCount - 1f));
            pen.Stroke(Polygon(Around(Middle, 119, angle), Around(Middle, i % 3 == 0 ? 102 : 111, angle)), Color.White, 5);
        }
    });

    /// <summary>
    /// The hub is painted at the picture's middle, (30, 140), so that turning the picture about its
    /// middle keeps the hub still.
    /// </summary>
    private static readonly Sprite Needle = Plates.Paint(new Vector2(60, 280), pen =>
    {
        pen.Fill(Path("M27,12 H33 L40,140 H20 Z"), Color.White, Theme.Red);
        pen.Fill(Circle(30, 140, 18), Theme.Red);
        pen.Fill(Circle(30, 140, 7), Color.White);
    });

    public static SceneObject Build(SceneObject parent, Vector2 at)
    {
        SceneObject dial = parent.Picture("Speedometer", Face, at).Owner;
        parent.Add(new Speedometer
        {
            mphUnit = dial.Caption("unit_mph", new(0, -122), 140, 28, Theme.Steel).Owner,
            kmhUnit = dial.Caption("unit_kmh", new(0, -122), 140, 28, Theme.Steel).Owner,
            indicatorParent = dial.Picture("Needle", Needle).Transform,
            speedometerTxt = dial.Readout("Speed", new(0, -70), 170, 72),
            showTxt = true,
            showRawValue = true,

            // Most of the dial goes to the speeds of a young car, and the needle never quite stops answering.
            speedometerCurve = Curve.Linear((0, SweepDegrees), (200, -20), (350, -90), (600, -SweepDegrees)),
        });
        return dial;
    }
}
