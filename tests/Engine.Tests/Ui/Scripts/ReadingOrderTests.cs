/*
 * Checks the order in which texts of mixed direction are drawn. The cases are written in reading
 * order together with the expected drawn order, and both go through Hebrew, so the engine sees
 * real right-to-left letters. The second test does the same with Arabic, where letters also change
 * shape, and covers text in the world as well as on the canvas.
 */
namespace Hangtime.Engine.Tests;

/// <summary>Capitals stand for Hebrew letters, so that the cases read the same in any editor.</summary>
public class ReadingOrderTests : UiBench
{
    [Theory]
    [InlineData("ABC def", false, "def CBA")]
    [InlineData("<b>AB</b> (cd) <color=red>12</color>", true, "12 (cd) BA")]
    [InlineData("AB CD EF", false, "DC BA\nFE")]
    [InlineData("ab CD\nEF gh!", false, "ab DC\n!gh FE")]
    public void ATextIsGivenInReadingOrderAndDrawnInTheOrderOfItsScript(string logical, bool richText, string drawn)
    {
        var text = new Text { Value = Hebrew(logical), RichText = richText, FontSize = 40 };
        SceneObject holder = Root.AddChild("Text");
        holder.Add(text);
        holder.Rect.Place(new Vector2(0.5f), default, new Vector2(10_000, 100));
        // The right side is worked out first, so the width is measured before wrapping is on. At
        // 0.7 of it two words fit, and each line is reordered by itself: the first words read stay
        // on the upper line.
        if (logical == "AB CD EF")
            (text.Wrap, holder.Rect.SizeDelta) = (true, new Vector2(text.DrawnSize.X * 0.7f, 100));
        Assert.Equal(Hebrew(drawn), text.DrawnText);
    }

    [Fact]
    public void ArabicIsJoinedAndBracketsMirroredWhereverItIsDrawn()
    {
        const string Logical = "\u0633\u0644\u0627\u0645 (1)";
        const string Visual = "(1) \uFEE1\uFEFC\uFEB3";
        var text = new Text { Value = Logical };
        Root.AddChild("Text").Add(text).Rect.Size = new Vector2(1000, 100);
        Assert.Equal(Visual, text.DrawnText);
        Assert.Equal([Visual, "12"], new WorldText { Value = Logical + "\n12" }.DrawnLines);
        // U+202E forces right to left up to U+202C, so "ab" is turned round, and neither control
        // character is drawn.
        Assert.Equal("x ba", ReadingOrder.ToVisual("x \u202Eab\u202C"));
    }

    private static string Hebrew(string text) => string.Concat(text.Select(c => char.IsAsciiLetterUpper(c) ? (char)(c - 'A' + 0x5D0) : c));
}
