using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using SkiaSharp;

namespace Hangtime.StandIns;

/// <summary>
/// Makes the promotion server's clips: the poster's scene played through, painted frame by frame and encoded as H.264
/// in MP4 by the system's FFmpeg. Each clip is made once a process, when first asked for; where the encoder is
/// missing there are none, and the server offers the still poster instead.
/// </summary>
internal static class ClipMaker
{
    public const int FrameRate = 30;
    public const float Seconds = 4;

    private static readonly ConcurrentDictionary<string, Lazy<byte[]?>> Made = new();
    private static readonly Lazy<bool> Encoder = new(Probe);

    public static string Command { get; set; } = "ffmpeg";

    public static bool IsAvailable => Encoder.Value;

    public static int FrameCount => (int)(FrameRate * Seconds);

    /// <summary>The clip's bytes, or null when it cannot be made here.</summary>
    public static byte[]? Clip(PromotedEdition edition, int width, int height) =>
        IsAvailable ? Made.GetOrAdd($"{edition.Key}/{width}x{height}", _ => new Lazy<byte[]?>(() => Encode(edition, width, height))).Value : null;

    private static byte[]? Encode(PromotedEdition edition, int width, int height)
    {
        string file = Path.Combine(Path.GetTempPath(), $"hangtime-clip-{Environment.ProcessId}-{edition.Key}-{width}x{height}.mp4");
        var start = new ProcessStartInfo(Command)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        foreach (string argument in (string[])["-v", "error", "-y", "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{width}x{height}",
            "-r", $"{FrameRate}", "-i", "pipe:0", "-an", "-c:v", "libx264", "-preset", "veryfast", "-crf", "26",
            "-pix_fmt", "yuv420p", "-movflags", "+faststart", "-f", "mp4", file])
            start.ArgumentList.Add(argument);
        try
        {
            using Process encoder = Process.Start(start) ?? throw new Win32Exception();
            Task<string> errors = encoder.StandardError.ReadToEndAsync();
            Task<string> output = encoder.StandardOutput.ReadToEndAsync();
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var pixels = new SKBitmap(info))
            using (var surface = SKSurface.Create(info, pixels.GetPixels(), info.RowBytes))
            {
                Stream input = encoder.StandardInput.BaseStream;
                for (int frame = 0; frame < FrameCount; frame++)
                {
                    surface.Canvas.Clear(SKColors.Black);
                    PosterPainter.Draw(surface.Canvas, edition, width, height, frame / (FrameCount - 1f));
                    surface.Flush();
                    input.Write(pixels.GetPixelSpan());
                }

                input.Close();
            }

            encoder.WaitForExit();
            if (encoder.ExitCode != 0)
            {
                Ostrel.Log.Warning($"The promotion server could not encode a clip: {errors.Result.Trim()}");
                return null;
            }

            _ = output.Result;
            return File.ReadAllBytes(file);
        }
        catch (Exception error) when (error is Win32Exception or IOException)
        {
            return null;
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static bool Probe()
    {
        try
        {
            using Process? probe = Process.Start(new ProcessStartInfo(Command, "-v quiet -version")
            {
                RedirectStandardOutput = true,
                UseShellExecute = false,
                CreateNoWindow = true,
            });
            if (probe is null)
                return false;
            probe.StandardOutput.ReadToEnd();
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
