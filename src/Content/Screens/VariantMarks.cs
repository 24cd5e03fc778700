using static Hangtime.Content.Pen;
using static Hangtime.Content.Theme;

namespace Hangtime.Content;

/// <summary>
/// A level of several targets shows which one this run is: a counter during the run, and on the result page one mark
/// a target on the way to the picture of the next level.
/// </summary>
public static class VariantMarks
{
    private const float MarkSize = 110, MarkSpacing = 150, PictureSize = 130;

    private static readonly Sprite Hit = Bullseye(Red, Color.White);
    private static readonly Sprite Open = Bullseye(Ink.Lighter(0.25f), Ink.Lighter(0.4f));

    /// <summary>The row of marks, as wide as <paramref name="marks"/> targets and the next level's picture after them.</summary>
    public static LevelVariantBar Bar(SceneObject sheet, Vector2 at, int marks)
    {
        SceneObject row = sheet.Group("Targets", at, new(marks * MarkSpacing + PictureSize, MarkSize));
        float first = -(marks * MarkSpacing + PictureSize) / 2 + MarkSpacing / 2;
        var anims = new AnimatedObject[marks];
        for (int i = 0; i < marks; i++)
        {
            var place = new Vector2(first + i * MarkSpacing, 0);
            row.Icon(Open, place, MarkSize);
            anims[i] = row.Picture("Hit", Hit, place, new Vector2(MarkSize)).Owner.Add(new AnimatedObject
            {
                useIndependentTime = true,
                animDuration = 0.45f,
                useScale = true,
                scaleCurve = Curve.Smooth((0, 0), (0.25f, 1.3f), (0.45f, 1)),
            });
        }

        var picture = new Vector2(first + marks * MarkSpacing - MarkSpacing / 2 + PictureSize / 2, 0);
        row.Shape("Frame", Gold, picture, new Vector2(PictureSize + 12), 22);
        Image next = row.Picture("NextLevel", Icons.Flag, picture, new Vector2(PictureSize));
        return row.Add(new LevelVariantBar { targetAnims = anims, levelImages = [next] });
    }

    /// <summary>
    /// "TARGET 1/3" beside the distance, clear of the feats that pop up under it. The level's variants tell it as the
    /// level wakes, while the panel is still hidden, so the listener sits on the display, which is awake from the start.
    /// </summary>
    public static void Counter(SceneObject display, SceneObject panel, Vector2 at)
    {
        Text counter = panel.Readout("TargetCounter", at, 290, 50, Gold);
        display.Add(new LevelVariantText { variantTxt = counter });
    }

    private static Sprite Bullseye(Color ring, Color gap) => Icons.Draw(pen =>
    {
        pen.Inked(Circle(50, 50, 44), ring);
        pen.Fill(Circle(50, 50, 31), gap);
        pen.Fill(Circle(50, 50, 18), ring);
    });
}
