/*
 * Checks three small interface components, each on an object of its own: a picture sequence, a
 * text colour switch and a size limit for rectangles. The component is added beside the element it
 * acts on before the spawn, and the result is read from that element.
 */
namespace Hangtime.Game.Tests.Flow;

public sealed class WidgetTests
{
    [Fact]
    public void AFlipBookThatDoesNotLoopStopsOnItsLastPictureAndSaysSoOnce() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        Sprite[] frames = [.. Enumerable.Range(0, 3).Select(_ => Sprite.Draw(1, 1, static _ => { }))];
        var owner = new SceneObject("Book");
        Image image = owner.Add(new Image());
        ImageAnimator book = owner.Add(new ImageAnimator { frameArray = frames });
        (int first, int every) = (0, 0);
        book.OnAnimationLoopedFirstTime += (_, _) => first++;
        book.OnAnimationLooped += (_, _) => every++;
        owner.Spawn();

        test.Seconds(1);

        // The book rests at index 2, the last of three. Reaching the end counts as one loop even
        // without looping, so both events fire once.
        Assert.Equal((false, 2, 1, 1), (book.isPlaying, book.currentFrame, first, every));
        Assert.Same(frames[2], image.Sprite);
    });

    /// <summary>
    /// With three colours, index 7 is taken as 2 and -1 as 0; neither throws.
    /// </summary>
    [Theory]
    [InlineData(7, 2)]
    [InlineData(-1, 0)]
    public void AColourOutsideTheListTakesTheNearestEnd(int index, int expected) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        Color[] colours = [Color.Hex(0xFF0000), Color.Hex(0x00FF00), Color.Hex(0x0000FF)];
        var owner = new SceneObject("Label");
        Text text = owner.Add(new Text { Color = Color.White });
        TextColorChanger changer = owner.Add(new TextColorChanger { newColors = colours });
        owner.Spawn();

        changer.SetNewColor(index);
        Assert.Equal(colours[expected], text.Color);
        // Returns to the colour the text had before the change, white here.
        changer.RevertDefColor();
        Assert.Equal(Color.White, text.Color);
    });

    [Fact]
    public void AnOversizedRectangleIsClampedOnceAndCentred() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        var owner = new SceneObject("Wide");
        owner.Rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(10_000, 50));
        owner.Add(new ImageRectClamp());
        owner.Spawn();
        test.Frames();

        // The width of 10,000 is cut to 9999 and the height of 50 is left alone. The anchor,
        // placed at zero, moves to the middle.
        Assert.Equal(new Vector2(9999, 50), owner.Rect.Size);
        Assert.Equal(new Vector2(0.5f), owner.Rect.AnchorMin);
    });
}
