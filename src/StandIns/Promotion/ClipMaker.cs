using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using SkiaSharp;

namespace Hangtime.StandIns;

/// <summary>
/// Makes the promotion server's clips: the poster's scene played through, painted frame by frame and encoded as H.264
/// in MP4 by the system's FFmpeg. Each clip is made once for a build of this code and kept in the temporary folder, so
/// that every game and test started from that build shares it; where the encoder is missing there are none, and the
/// server offers the still poster instead.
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
        IsAvailable ? Made.GetOrAdd($"{edition.Key}-{width}x{height}", name => new Lazy<byte[]?>(() => Kept(name) ?? Encode(edition, width, height, name))).Value : null;

    /// <summary>The folder of the clips made by this build: another build paints them afresh.</summary>
    private static string Folder { get; } = Path.Combine(Path.GetTempPath(), "hangtime-clips", typeof(ClipMaker).Assembly.ManifestModule.ModuleVersionId.ToString("N"));

    private static byte[]? Kept(string name)
    {
        try
        {
            string path = Path.Combine(Folder, name + ".mp4");
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static byte[]? Encode(PromotedEdition edition, int width, int height, string name)
    {
        Directory.CreateDirectory(Folder);

        // Encoded under a name of its own and then moved into place, as other processes may be making the same clip.
        string file = Path.Combine(Folder, $"{name}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.part");
        var start = new ProcessStartInfo(Command)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        foreach (string argument in (string[])["-v", "error", "-y", "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{width}x{height}",
            "-r", $"{FrameRate}", "-i", "pipe:0", "-an", "-c:v", "libx264", "-preset", "faster", "-crf", "26",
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
            byte[] clip = File.ReadAllBytes(file);
            File.Move(file, Path.Combine(Folder, name + ".mp4"), overwrite: true);
            return clip;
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
