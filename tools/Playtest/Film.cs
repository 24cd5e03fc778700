using System.ComponentModel;
using System.Diagnostics;
using Hangtime.Game;
using SkiaSharp;

namespace Hangtime.Playtest;

/// <summary>
/// Films a stretch of the next run, for the house ads that our other editions show of this one: the full-screen clip,
/// the square one cut from its middle, and a still from the film's middle, all of the world without the screens over it.
/// It waits for the run to start, skips its first seconds, then draws every other frame (30 a second) and hands them to
/// FFmpeg's encoder. The clips are small: they play on a card a third of the screen wide, or on the square.
/// </summary>
internal sealed class Film : IDisposable
{
    private const int FrameRate = 30;
    private const int SquareSide = 256;
    private const int FullWidth = 360, FullHeight = 640;

    /// <summary>Where in the film its still is taken, as a share of it: past the take-off in most runs.</summary>
    private const float StillAt = 0.45f;

    private readonly GameDriver game;
    private readonly string folder;
    private readonly int skipFrames, filmFrames;
    private int runFrames = -1, filmed;
    private Process? encoder;
    private SKBitmap? pixels;

    public Film(GameDriver game, string folder, float seconds, float after)
    {
        // A folder of the edition's own name, the name by which the promotion server knows it.
        (this.game, this.folder) = (game, Path.Combine(Path.GetFullPath(folder), Edition.Current.ToString().ToLowerInvariant()));
        skipFrames = (int)(after * Clock.FramesPerSecond);
        filmFrames = (int)(seconds * FrameRate);
        Directory.CreateDirectory(this.folder);
        game.Played += Frame;
    }

    public bool IsDone { get; private set; }

    private void Frame()
    {
        if (IsDone || (runFrames < 0 && !GameManager.inGameplay))
            return;
        runFrames++;
        if (runFrames < skipFrames || (runFrames - skipFrames) % (Clock.FramesPerSecond / FrameRate) != 0)
            return;
        pixels ??= new SKBitmap(game.PictureSize.Width, game.PictureSize.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        encoder ??= StartEncoder(pixels.Width, pixels.Height);
        game.Picture(pixels);
        encoder.StandardInput.BaseStream.Write(pixels.GetPixelSpan());
        if (filmed == (int)(filmFrames * StillAt))
            SaveStill();
        if (++filmed == filmFrames)
            Finish();
    }

    private Process StartEncoder(int width, int height)
    {
        int side = Math.Min(width, height);
        var start = new ProcessStartInfo("ffmpeg") { RedirectStandardInput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string argument in (string[])["-v", "error", "-y", "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{width}x{height}",
            "-r", $"{FrameRate}", "-i", "pipe:0", "-filter_complex",
            $"[0:v]split=2[whole][cut];[whole]scale={FullWidth}:{FullHeight}[full];[cut]crop={side}:{side}:{(width - side) / 2}:{(height - side) / 2},scale={SquareSide}:{SquareSide}[square]",
            "-map", "[full]", .. Encoding, Path.Combine(folder, "full.mp4"),
            "-map", "[square]", .. Encoding, Path.Combine(folder, "square.mp4")])
            start.ArgumentList.Add(argument);
        return Process.Start(start) ?? throw new Win32Exception("ffmpeg did not start.");
    }

    private static string[] Encoding => ["-an", "-c:v", "libx264", "-preset", "slow", "-crf", "33", "-pix_fmt", "yuv420p", "-movflags", "+faststart"];

    private void SaveStill()
    {
        using SKData jpeg = pixels!.Encode(SKEncodedImageFormat.Jpeg, 82);
        File.WriteAllBytes(Path.Combine(folder, "still.jpg"), jpeg.AsSpan());
    }

    private void Finish()
    {
        IsDone = true;
        game.Played -= Frame;
        encoder!.StandardInput.Close();
        string errors = encoder.StandardError.ReadToEnd();
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new PlaytestException($"The film could not be encoded: {errors.Trim()}");
    }

    public void Dispose()
    {
        game.Played -= Frame;
        pixels?.Dispose();
        if (encoder is { HasExited: false })
            encoder.Kill();
        encoder?.Dispose();
    }
}
