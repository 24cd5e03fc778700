/*
 * Paints the canvas into small bitmaps and checks what can be seen there, and also that painting
 * leaves no garbage. Coordinates in the tests are canvas units from the middle with Y upwards,
 * while pixels count from the top left with Y downwards. At a tenth of a pixel per unit, the
 * screen of 1080 by 1920 becomes a picture of 108 by 192.
 */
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
        // The middle of the image lies 500 above the screen's, which is pixel (54, 46), and its
        // sides are 40 pixels long. The probes lie 10 pixels from that middle both ways, one in
        // each quarter.
        Image image = Box(Root, "Bar", new Vector2(0, 500), new Vector2(400));
        (image.Fill, image.FillReversed, image.FillAmount) = (mode, reversed, amount);
        using var picture = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();

        UiPainter.Paint(canvas, PixelsPerUnit);

        (int X, int Y)[] probes = [(64, 36), (64, 56), (44, 56), (44, 36)];
        Assert.Equal(quarters, string.Concat(probes.Select(at => picture.GetPixel(at.X, at.Y).Alpha > 0 ? '#' : '.')));
    }

    /// <summary>An overlay of a camera's picture is drawn and pressed while that camera fills the screen, and at no other time.</summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)] // another camera is in front
    public void AnOverlayIsThereOnlyWithItsCamera(bool cameraOn, bool otherInFront, bool shown)
    {
        Camera seat = World.Spawn(new Camera { Order = 1 });
        // The camera with the higher order is in front: 2 hides the seat's picture, 0 leaves it
        // showing. This camera stays on, so there is still a picture when the seat is switched
        // off.
        Camera other = World.Spawn(new Camera { Order = otherInFront ? 2 : 0 });
        SceneObject overlay = World.Spawn(new Canvas { ShownWith = seat }).Owner;
        Image panel = Box(overlay, "Panel", default, new Vector2(400));
        int presses = 0;
        panel.Owner.Add<Button>().Clicked.Add(() => presses++);
        seat.Enabled = cameraOn;
        other.Enabled = true;

        // The tap also runs the frames in which the cameras' state takes effect, so the picture
        // must be painted after it.
        Tap(ScreenMiddle);
        using SKBitmap picture = Paint(PixelsPerUnit);

        Assert.Equal(shown, picture.GetPixel(54, 96).Alpha > 0);
        Assert.Equal(shown ? 1 : 0, presses);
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
            // Taken anew in each round, so the comparison after the loop covers only the last one.
            // The rounds before it may allocate, as caches are filled and code is compiled on
            // first use.
            before = GC.GetAllocatedBytesForCurrentThread();
            World.Frames();
            UiPainter.Paint(canvas, PixelsPerUnit);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>A half-size window paints its sliced sprites at half, and their corners must come out no smaller.</summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.37f)]
    public void ASlicedSpriteLooksTheSameAtALowerDensity(float density)
    {
        const float HalfWindow = 0.5f;
        const int Side = 64, Corner = 16;
        Image frame = Box(Root, "Frame", new Vector2(0, 500), new Vector2(600, 300));
        frame.Sprite = Sprite.Draw(Side, Side, RedCorners, border: Corner);
        try
        {
            using SKBitmap full = Paint(HalfWindow);
            // This setting is shared by all textures, so the finally block has to put it back to 1
            // even when an assertion fails, or later tests would paint at the wrong density.
            Texture.PaintDensity = density;
            using SKBitmap low = Paint(HalfWindow);
            // Rounded up to whole pixels: 64 at 0.5 gives 32, and at 0.37 it is 23.68, which gives
            // 24.
            int expected = (int)MathF.Ceiling(Side * density);

            Assert.Equal((expected, expected), (frame.Sprite.Image.Width, frame.Sprite.Image.Height));
            // Only the pixels behind the sprite become fewer. Its size in units stays at 64, or
            // everything laid out by it would shrink.
            Assert.Equal(new Vector2(Side), frame.Sprite.Size);
            // The amount of red measures the corners. It may differ by a tenth, because at 0.37 a
            // corner is 5.92 pixels wide and its edges fall between pixels.
            Assert.InRange(RedPixels(low), RedPixels(full) * 0.9f, RedPixels(full) * 1.1f);
            Assert.Equal(full.GetPixel(150, 600), low.GetPixel(150, 600));
        }
        finally
        {
            Texture.PaintDensity = 1;
        }

        // Paints exactly the border's four corners red, which slicing should keep at their size
        // while the white between them is stretched.
        static void RedCorners(SKCanvas paper)
        {
            paper.Clear(SKColors.White);
            using var red = new SKPaint { Color = SKColors.Red };
            foreach (int x in new[] { 0, Side - Corner })
            {
                foreach (int y in new[] { 0, Side - Corner })
                    paper.DrawRect(x, y, Corner, Corner, red);
            }
        }

        // The limits leave out the pale pixels where red blends into white at a corner's edge.
        static int RedPixels(SKBitmap picture) =>
            picture.Pixels.Count(pixel => pixel.Red > 200 && pixel.Green < 60);
    }

    private static SKBitmap Paint(float pixelsPerUnit)
    {
        // The caller owns the picture and has to dispose of it; the canvas is only needed while
        // painting.
        var picture = new SKBitmap((int)(App.ScreenWidth * pixelsPerUnit), (int)(App.ScreenHeight * pixelsPerUnit));
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        UiPainter.Paint(canvas, pixelsPerUnit);
        return picture;
    }
}
