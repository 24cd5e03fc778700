using SkiaSharp;

namespace Hangtime.Engine.Tests;

public class UiPainterTests : UiBench
{
    private const float PixelsPerUnit = 0.1f;

    /// <summary>The quarters are listed clockwise from the top right.</summary>
    [Theory]
    [InlineData(FillMode.Horizontal, false, 0.5f, "..##")]
    [InlineData(FillMode.Vertical, false, 0.5f, ".##.")]
    [InlineData(FillMode.Vertical, true, 0.5f, "#..#")]
    [InlineData(FillMode.Radial, false, 0.75f, "###.")]
    [InlineData(FillMode.Radial, true, 0.25f, "...#")]
    public void AnImageFillsFromTheRightSide(FillMode mode, bool reversed, float amount, string quarters)
    {
        Image image = Box(Root, "Bar", new Vector2(0, 500), new Vector2(400));
        (image.Fill, image.FillReversed, image.FillAmount) = (mode, reversed, amount);
        using var picture = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();

        UiPainter.Paint(canvas, PixelsPerUnit);

        (int X, int Y)[] probes = [(64, 36), (64, 56), (44, 56), (44, 36)];
        Assert.Equal(quarters, string.Concat(probes.Select(at => picture.GetPixel(at.X, at.Y).Alpha > 0 ? '#' : '.')));
    }

    [Fact]
    public void AnIdleScreenAllocatesNothing()
    {
        Root.Add<StackLayout>();
        Image face = Box(Root, "Go", default, new Vector2(400, 200));
        (face.GradientTo, face.CornerRadius, face.OutlineWidth) = (Color.Red, 30, 4);
        face.Owner.Add<Button>();
        face.Owner.AddChild("Caption").Add(new Text { Value = "GO <color=red>!</color>", OutlineWidth = 3 });
        Image frame = Box(Root, "Frame", default, new Vector2(200));
        (frame.Sprite, frame.Color) = (Sprite.Draw(16, 16, paper => paper.Clear(SKColors.White), border: 4), Color.Green);
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        SKCanvas canvas = surface.Canvas;

        long before = 0;
        for (int frameNumber = 0; frameNumber < 20; frameNumber++)
        {
            before = GC.GetAllocatedBytesForCurrentThread();
            World.Frames();
            UiPainter.Paint(canvas, PixelsPerUnit);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
