/*
 * Checks where rectangles, stacks and texts end up under the bench's canvas, with positions and
 * sizes worked out by hand. Rectangles and text sizes are read straight after a change, while a
 * stack is given frames to arrange its children first.
 */
namespace Hangtime.Engine.Tests;

public class LayoutTests : UiBench
{
    [Fact]
    public void ARectangleEndsUpInTheSamePlaceWhateverOrderItIsBuiltIn()
    {
        // No step relies on another having run, so any order is allowed, including one that places
        // the badge before it has a parent.
        Action<SceneObject, SceneObject>[] steps =
        [
            (panel, _) => panel.Rect.Stretch(40),
            (panel, _) => Root.AddChild(panel),
            (panel, badge) => panel.AddChild(badge),
            (_, badge) => badge.Rect.AnchoredPosition = new Vector2(-10, -20),
            (_, badge) => badge.Rect.AnchorMin = badge.Rect.AnchorMax = badge.Rect.Pivot = Vector2.One,
        ];
        // The fixed seed gives the same orders on each run, so a failure can be repeated.
        var random = new Random(1);
        for (int round = 0; round < 100; round++)
        {
            (SceneObject panel, SceneObject badge) = (new("Panel"), new("Badge"));
            random.Shuffle(steps);
            foreach (Action<SceneObject, SceneObject> step in steps)
                step(panel, badge);

            // The canvas is 1080 by 1920, so a margin of 40 puts the panel's top right corner at
            // (1040, 1880). The badge hangs from there by its own corner, at (-10, -20).
            Assert.Equal(new Vector3(1030, 1860, 0), badge.Transform.Position);
            Assert.Equal(badge.Transform.Position, badge.Clone().Spawn(panel.Transform).Transform.Position);
        }
    }

    [Fact]
    public void ASlideIsKeptWhenTheParentGrows()
    {
        Image panel = Box(Root, "Panel", default, new Vector2(200));
        UiRect corner = panel.Owner.AddChild("Corner").Rect.Place(Vector2.One, default, new Vector2(10));

        // The anchor is the panel's corner, at (100, 100) from its middle. The slide must be kept
        // as an offset of (30, 0) from it, so when the corner moves out to (200, 200) the
        // rectangle lands at (230, 200).
        corner.Transform.LocalPosition += new Vector3(30, 0, 0);
        panel.Rect.Size = new Vector2(400);

        Assert.Equal(new Vector2(30, 0), corner.AnchoredPosition);
        Assert.Equal(new Vector3(230, 200, 0), corner.Transform.LocalPosition);
    }

    [Fact]
    public void AStackClosesUpOverInactiveChildrenAndOtherwiseLeavesThemAlone()
    {
        SceneObject row = Root.AddChild("Row");
        row.Add(new StackLayout { Spacing = 10, FitToContent = true });
        Image[] items = [.. Enumerable.Range(0, 3).Select(i => Box(row, $"Item{i}", default, new Vector2(100, 50)))];
        World.Frames();
        // Three items of 100 with two gaps of 10 make 320, centred on the row: the first middle is
        // at -160 + 50 = -110.
        Assert.Equal([-110, 0, 110], items.Select(item => item.Transform.LocalPosition.X));

        items[1].Owner.Active = false;
        World.Frames();
        items[0].Transform.LocalPosition += Vector3.UnitY;
        World.Frames();

        // Two items and one gap make 210, which puts the first at -105 + 50 = -55. The nudge of 1
        // in Y survives, because the stack has no reason to move the item again.
        Assert.Equal(new Vector2(210, 50), row.Rect.Size);
        Assert.Equal(new Vector3(-55, 1, 0), items[0].Transform.LocalPosition);
    }

    [Fact]
    public void TextIsMeasuredWithoutItsMarkupAndWrapsAndShrinksToItsRectangle()
    {
        Text text = Root.AddChild("Text").Add(new Text { Value = "one < two three" });
        Vector2 plain = text.DrawnSize;
        text.Value = "<color=#ff0000>one</color> < <b>two</b> three";
        Assert.Equal(plain, text.DrawnSize);
        Assert.Equal(["one < two three"], Ui.VisibleTexts());

        // One unit too narrow for the line, so the text wraps onto a second. Allowed to shrink, it
        // needs to be only slightly smaller to fit on one line again, hence the lower bound of
        // 0.9.
        text.Rect.Size = new Vector2(plain.X - 1, plain.Y);
        text.Wrap = true;
        Assert.Equal(2 * plain.Y, text.DrawnSize.Y, 0.01f);

        text.ShrinkToFit = true;
        Assert.InRange(text.DrawnSize.Y, 0.9f * plain.Y, plain.Y);
    }
}
