using System.ComponentModel;
using System.Diagnostics;

namespace Ostrel.CrossPromo;

/// <summary>
/// The system's FFmpeg command, run as a process of its own, reading a clip from a file and writing it out as straight
/// RGBA frames of a chosen size at a fixed rate. Decoding outside the game keeps the codecs, and the dozens of libraries
/// they bring, out of the game's memory, as a phone's own video player does.
/// </summary>
internal sealed class DecoderProcess : IDisposable
{
    private static readonly object Probing = new();
    private static bool? available;

    private readonly Process process;
    private readonly Stream frames;
    private readonly Task<string> errors;
    private readonly string name;
    private int delivered;

    private DecoderProcess(Process process, string name)
    {
        (this.process, this.name) = (process, name);
        frames = process.StandardOutput.BaseStream;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The command's name, looked up on the path; a test points it at one that is not there.</summary>
    public static string Command { get; set; } = "ffmpeg";

    /// <summary>Whether the command is there and is the decoder; asked once, unless <see cref="Reprobe"/> is called.</summary>
    public static bool IsAvailable
    {
        get
        {
            lock (Probing)
                return available ??= Probe();
        }
    }

    /// <summary>Forgets whether the command was found, for when <see cref="Command"/> changes.</summary>
    public static void Reprobe()
    {
        lock (Probing)
            available = null;
    }

    /// <summary>Starts decoding the clip at this size and rate, or gives null when there is no decoder here.</summary>
    public static DecoderProcess? Open(string path, int width, int height, int frameRate)
    {
        if (!IsAvailable)
            return null;

        // The file is named as a file, so nothing in its name is read as an option or another protocol, and file is the
        // only protocol allowed; it is read as MP4 whatever it holds, so no playlist can lead to other files. The rate
        // filter alone sets which frames come out, and the command passes them on as they are. Two threads decode it
        // and one scales it, which is plenty for our sizes, and it runs below the game's priority, so that a clip never
        // takes the game's time to draw.
        var start = Start(["-nostdin", "-hide_banner", "-loglevel", "error", "-protocol_whitelist", "file", "-f", "mp4",
            "-threads", "2", "-filter_threads", "1", "-i", "file:" + path, "-an",
            "-vf", $"fps={frameRate},scale={width}:{height},format=rgba", "-fps_mode", "passthrough",
            "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1"]);
        try
        {
            if (Process.Start(start) is not { } process)
                return null;
            Yield(process);
            return new DecoderProcess(process, Path.GetFileName(path));
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    private static void Yield(Process process)
    {
        try
        {
            process.PriorityClass = ProcessPriorityClass.BelowNormal;
        }
        catch (Exception error) when (error is InvalidOperationException or Win32Exception or PlatformNotSupportedException)
        {
            // Gone already, or not ours to lower: it decodes at the game's own priority.
        }
    }

    /// <summary>Fills the buffer with the next frame; false at the clip's end or when it could not be decoded.</summary>
    public bool ReadFrame(Span<byte> rgba)
    {
        try
        {
            frames.ReadExactly(rgba);
            delivered++;
            return true;
        }
        catch (Exception error) when (error is EndOfStreamException or IOException or ObjectDisposedException)
        {
            return false;
        }
    }

    /// <summary>
    /// Once <see cref="ReadFrame"/> has given false, says in the log why the clip gave no frame at all, if the decoder said
    /// so. A clip that ended after its frames, or that the decoder could not explain, is not a fault to report.
    /// </summary>
    public void ReportFailure()
    {
        if (delivered == 0 && Ended() is { Length: > 0 } said)
            Log.Warning($"[CP] Could not decode the clip {name}: {said}");
    }

    /// <summary>Stops the decoder, wherever it is in the clip.</summary>
    public void Dispose()
    {
        try
        {
            if (!process.HasExited)
                process.Kill();
        }
        catch (Exception error) when (error is InvalidOperationException or Win32Exception)
        {
        }

        frames.Dispose();
        process.Dispose();
    }

    /// <summary>What the decoder said on its way out, its first line, once it has gone.</summary>
    private string Ended()
    {
        if (!process.WaitForExit(2000) || !errors.Wait(2000))
            return "";
        return errors.Result.Trim().Split('\n')[0];
    }

    private static bool Probe()
    {
        try
        {
            using Process? probe = Process.Start(Start(["-hide_banner", "-version"]));
            if (probe is null)
                return false;
            Task<string> text = probe.StandardOutput.ReadToEndAsync();
            probe.StandardError.ReadToEnd();
            probe.WaitForExit();
            return probe.ExitCode == 0 && text.Result.StartsWith("ffmpeg version", StringComparison.Ordinal);
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    private static ProcessStartInfo Start(ReadOnlySpan<string> arguments)
    {
        var start = new ProcessStartInfo(Command)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        return start;
    }
}
