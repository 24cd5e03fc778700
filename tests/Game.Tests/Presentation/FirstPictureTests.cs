using Hangtime.Content;
using Hangtime.Desktop;
using SkiaSharp;

namespace Hangtime.Game.Tests.Presentation;

[Collection(OneWindowAtATime.Name)]
public sealed class FirstPictureTests
{
    /// <summary>
    /// The window shows the start logo's sky while the services and the first level are built, so it must draw with no
    /// world at all: the window and the renderer come first, and nothing in them may wait for a scene.
    /// </summary>
    [Fact]
    public void TheStartLogosSkyIsDrawnBeforeAnyWorldExists() => Fresh.Run(() =>
    {
        Assert.Null(World.Current);
        using GlWindow window = GlWindow.Open(App.Name, hidden: true);
        using var renderer = new FrameRenderer(window);
        renderer.DrawPainted(StartLogoScreen.PaintCover);
        using SKBitmap picture = renderer.ReadPicture();

        // A sky that pales from blue at the top toward cyan at the bottom, the top left cloud whiter than the sky beside it.
        (SKColor top, SKColor bottom) = (picture.GetPixel(picture.Width / 2, 2), picture.GetPixel(picture.Width / 2, picture.Height - 3));
        Assert.True(top.Blue > top.Red + 60 && top.Blue > 200, $"the top of the picture is {top}, not sky");
        Assert.True(bottom.Green > top.Green && bottom.Red > top.Red, $"the sky does not pale toward the bottom: {top} over {bottom}");
        float cloudX = (App.ScreenWidth / 2 - 300) / App.ScreenWidth, cloudY = (App.ScreenHeight / 2 - 640 + 30) / App.ScreenHeight;
        SKColor cloud = picture.GetPixel((int)(cloudX * picture.Width), (int)(cloudY * picture.Height));
        SKColor beside = picture.GetPixel((int)(cloudX * picture.Width), (int)((cloudY - 0.08f) * picture.Height));
        Assert.True(cloud.Red > beside.Red + 40, $"no cloud where the logo's first cloud is: {cloud} against the sky's {beside}");
    });
}
