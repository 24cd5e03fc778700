using SkiaSharp;

namespace Hangtime.Game.Utils.Screenshot;

/// <summary>Photographs a staged object with a camera of its own, and keeps the picture in the data folder for sharing.</summary>
public sealed class ScreenshotController : VorlanSingleton<ScreenshotController>
{
    private const string ScreenshotName = "screenshot.png";

    // A slow machine draws only every few frames, and a game without a display never does.
    private const int FramesToWaitForPicture = 30;

    public bool availableInAndroid;

    /// <summary>Hidden except during a capture. The camera belongs under it.</summary>
    public SceneObject screenshotContent = null!;

    /// <summary>Euler angles, of which each capture picks one.</summary>
    public Vector3[] screenshotContentRotations = [];

    public Camera screenshotCamera = null!;
    public (int Width, int Height) screenshotSize = (1024, 1024);

    private Texture? screenshotTexture;
    private Transform? targetTrans;
    private bool isTakingScreenshot;
    private bool shouldSaveScreenshot;

    public bool IsAvailable => availableInAndroid;

    public static Texture ScaleTexture(Texture picture, int width, int height) =>
        new(width, height, canvas => canvas.DrawImage(picture.Image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear)));

    public void SetCameraTarget(Transform target) => targetTrans = target;

    /// <summary>Captures and saves once for each scene. No share dialog follows on this platform.</summary>
    public void OpenSharePanel()
    {
        if (screenshotTexture is null)
            TakeScreenshot(_ => SaveOnce());
        else
            SaveOnce();
    }

    /// <summary>The callback gets null if a capture is already running or nothing could be drawn.</summary>
    public void TakeScreenshot(Action<Texture?> onTaken)
    {
        if (isTakingScreenshot)
            onTaken(null);
        else
            StartRoutine(Capture(onTaken));
    }

    private IEnumerator<Wait> Capture(Action<Texture?> onTaken)
    {
        isTakingScreenshot = true;
        if (targetTrans.Alive() is { } target)
            screenshotContent.Transform.Position = target.Position;
        if (screenshotContentRotations.Length > 0)
            screenshotContent.Transform.Euler = Chance.Pick(screenshotContentRotations);
        RenderTexture picture = screenshotCamera.Target = new RenderTexture(screenshotSize.Width, screenshotSize.Height);
        screenshotContent.Active = screenshotCamera.Enabled = true;
        for (int frame = 0; frame < FramesToWaitForPicture && !picture.HasPicture; frame++)
            yield return Wait.Frame;

        screenshotContent.Active = screenshotCamera.Enabled = isTakingScreenshot = false;
        screenshotCamera.Target = null;
        shouldSaveScreenshot = picture.HasPicture;
        onTaken(screenshotTexture = picture.HasPicture ? new Texture(picture.Image.ToRasterImage()) : null);
    }

    private void SaveOnce()
    {
        if (!shouldSaveScreenshot || isTakingScreenshot || screenshotTexture is null)
            return;
        shouldSaveScreenshot = false;
        try
        {
            using SKData png = screenshotTexture.Image.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(App.DataFolder, ScreenshotName), png.Span);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            ConsoleLog.Warning($"Cannot save {ScreenshotName}: {exception.Message}");
        }
    }
}
