/*
 * Checks how a label fits text into its rectangle, by shrinking the font or breaking lines, and
 * how it fills in numbered parameters. Each test spawns one label in a world of its own, changes
 * it step by step and reads back the font size, text or drawn size, so later assertions depend on
 * the state left by earlier ones.
 */
using Ostrel.Localization;

namespace Ostrel.UI.Tests;

// These run with no framework started, which a label must not need.
public class LabelTests
{
    [Fact]
    public void ALabelWrapsIfItMayAndOtherwiseShrinks() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        Label label = world.Spawn(new Label { DefaultFontSize = 41, text = "further further" });
        label.Rect.Size = new Vector2(1000, 200);
        // The wide rectangle set first lets the preferred width be taken at full size. Half of
        // that width calls for half the font: 41 / 2 = 20.5, which comes out as 20.
        label.Rect.Size = new Vector2(label.PreferredWidth / 2, 200);
        Assert.Equal((20, "further further"), (label.FontSize, label.text));

        label.Wrapping = WrapMode.Allowed;
        // Each word alone is narrower than half the line, since the space goes at the break, so
        // size 41 fits again. Reading text gives the broken lines.
        Assert.Equal((41, "further\nfurther"), (label.FontSize, label.text));

        label.MaxWrapLines = 1;
        Assert.Equal((20, "further further"), (label.FontSize, label.text));
    });

    [Fact]
    public void WhatIsDrawnFitsTheRectangleInEveryScript() => Fresh.Run(() =>
    {
        string[] texts =
        [
            "Hold to start, then let go at the top of the ramp!",
            "Удерживайте, чтобы начать, и отпустите на трамплине!",
            "長押しでスタート、ジャンプ台で離して、遠くへ飛ぼう。",
            "اضغط مطولاً للبدء واقفز 250 متراً (Turbo) لتفوز!",
        ];
        using var world = new TestWorld();
        Label label = world.Spawn(new Label { DefaultFontSize = 60, Wrapping = WrapMode.Allowed });
        foreach (string text in texts)
        {
            // Runs through 23 widths, from 150 to 964.
            for (int width = 150; width < 1000; width += 37)
            {
                label.Rect.Size = new Vector2(width, 200);
                label.text = text;
                Assert.InRange(label.DrawnSize.X, 1, width);
                Assert.InRange(label.DrawnSize.Y, 1, 200);
            }

            // The label still has its last width, 964, so every text must break even there.
            Assert.Contains('\n', label.text);
        }
    });

    [Fact]
    public void ParametersOutliveTheTextAndABadFormatIsShownAsWritten() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        Label label = world.Spawn(new Label());
        label.SetTextDirectly("{0}/{1}", "1", "2");
        // Only the first parameter is replaced. The second is still "2" from the call before, so
        // "{1}{0}" gives "27", read as the number 27.
        label.SetTextDirectly("{1}{0}", "7");
        Assert.Equal(27, ((IContentContainer<int>)label).Content);

        // Index 2 needs a third parameter and the label holds two, so the braces stay and one
        // error is logged.
        label.text = "{2}";
        Assert.Equal("{2}", label.text);
        Assert.Contains("Incorrect parameters count (2)", Assert.Single(world.Log.Take(LogLevel.Error)));
    });
}
