/*
 * Draws a sheet of sample labels, four texts in three box widths each, and asserts that what a
 * label draws stays inside its own rectangle. The boxes are stacked downwards from a running top
 * edge, and one helper builds each of them as a faint panel with a label stretched over it. Once
 * the world has run its frames the sizes are checked, then the whole canvas is painted, and an
 * environment variable decides whether the picture is kept.
 */
using SkiaSharp;

namespace Ostrel.UI.Tests;

/// <summary>Draws labels of four scripts into boxes of falling width, as a player would see them.</summary>
public class LabelSheetTests
{
    /// <summary>Names a folder to keep the picture in; without it the sheet is drawn and checked but not saved.</summary>
    private const string ShotsVariable = "HANGTIME_SHOTS";

    private static readonly (string Language, string Text)[] Rows =
    [
        ("English", "Hold to start, then let go at the top of the ramp!"),
        ("Русский", "Удерживайте, чтобы начать, и отпустите на трамплине!"),
        ("日本語", "長押しでスタート、ジャンプ台で離して、遠くへ飛ぼう。"),
        ("العربية", "اضغط مطولاً للبدء واقفز 250 متراً (Turbo) لتفوز!"),
    ];

    private static readonly float[] Widths = [960, 600, 340];

    private const float Margin = 60;
    private const float HeadingHeight = 56;
    private const float BoxHeight = 116;
    private const float Gap = 12;
    private const int FontSize = 48;

    [Fact]
    public void LabelsOfEveryScriptFitTheirBoxes() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        SceneObject root = world.Spawn(new Canvas()).Owner;
        SceneObject sky = root.AddChild("Sky");
        sky.Rect.Stretch();
        sky.Add(new Image { Color = new Color(0.16f, 0.42f, 0.78f), BlocksInput = false });
        List<Label> labels = [];
        // Positions are measured from the centre of the canvas with Y growing upwards, so the
        // sheet starts half a margin, 30 units, below the upper edge, and top only falls from
        // here.
        float top = Canvas.ScreenSize.Y / 2 - Margin / 2;
        foreach ((string language, string text) in Rows)
        {
            // The heading's label is left out of the list, so only the sample texts are measured.
            Place(root, language, new Vector2(0, top - HeadingHeight / 2), new Vector2(Widths[0], HeadingHeight), 40).Color = new Color(1f, 0.85f, 0.3f);
            top -= HeadingHeight + Gap;
            foreach (float width in Widths)
            {
                float left = -Canvas.ScreenSize.X / 2 + Margin;
                // Place takes a box's centre, so half the width is added to keep the left edges in
                // line: a 340 box is centred 170 right of the margin.
                labels.Add(Place(root, text, new Vector2(left + width / 2, top - BoxHeight / 2), new Vector2(width, BoxHeight), FontSize));
                top -= BoxHeight + Gap;
            }

            // Added to the gap already left under the last box, this puts 36 units between two
            // languages.
            top -= Gap * 2;
        }

        world.Frames();
        foreach (Label label in labels)
        {
            // The lower bound of 1 fails a label that draws nothing, which would otherwise fit
            // every box.
            Assert.InRange(label.DrawnSize.X, 1, label.Rect.Size.X);
            Assert.InRange(label.DrawnSize.Y, 1, label.Rect.Size.Y);
        }

        using var surface = SKSurface.Create(new SKImageInfo((int)Canvas.ScreenSize.X, (int)Canvas.ScreenSize.Y));
        // Painting runs with or without a folder, so an exception in it fails the test either way.
        UiPainter.Paint(surface.Canvas, 1);
        if (Environment.GetEnvironmentVariable(ShotsVariable) is { Length: > 0 } folder)
        {
            using SKImage picture = surface.Snapshot();
            using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
            // The folder has to exist already, as WriteAllBytes creates the file but no
            // directories.
            File.WriteAllBytes(Path.Combine(folder, "labels.png"), png.ToArray());
        }
    });

    private static Label Place(SceneObject parent, string text, Vector2 at, Vector2 size, int fontSize)
    {
        SceneObject box = parent.AddChild("Box");
        box.Rect.Place(new Vector2(0.5f), at, size);
        box.Add(new Image { Color = new Color(1, 1, 1, 0.18f), CornerRadius = 12, BlocksInput = false });
        SceneObject inside = box.AddChild("Text");
        inside.Rect.Stretch();
        return inside.Add(new Label { DefaultFontSize = fontSize, Wrapping = Localization.WrapMode.Allowed, text = text, OutlineWidth = 4 });
    }
}
