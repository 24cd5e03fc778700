using System.ComponentModel;
using System.Diagnostics;

namespace Ostrel.CrossPromo;

/// <summary>
/// Decodes a local MP4 clip with the system's FFmpeg into straight RGBA frames of a chosen size, at a fixed rate.
/// The decoder runs as its own process and is read on a background thread, so the game's frame never waits for it.
/// Only local files are opened: the path is handed over as a file address with every other protocol refused.
/// </summary>
public sealed class ClipDecoder : IDisposable
{
    /// <summary>Frames a second, the rate of our clips; others are resampled to it.</summary>
    public const int FrameRate = 30;

    /// <summary>Frames decoded ahead of the one on screen; each is a buffer of its own, made once.</summary>
    private const int Ahead = 3;

    private static bool? available;

    private readonly string path;
    private Process? process;
    private readonly Thread reader;
    private readonly Queue<byte[]> free = new();
    private readonly Queue<byte[]> ready = new();
    private readonly object gate = new();
    private bool finished, disposed;

    private ClipDecoder(string path, int width, int height)
    {
        (this.path, Width, Height) = (path, width, height);
        for (int i = 0; i < Ahead; i++)
            free.Enqueue(new byte[width * height * 4]);
        reader = new Thread(Read) { IsBackground = true, Name = "Clip decoder" };
        reader.Start();
    }

    /// <summary>The decoder's command; a test points it at one that does not exist.</summary>
    public static string Command { get; set; } = "ffmpeg";

    /// <summary>Whether the decoder can be started here; asked once, unless <see cref="Command"/> changes.</summary>
    public static bool IsAvailable => available ??= Probe();

    public int Width { get; }

    public int Height { get; }

    /// <summary>All frames have been handed out and the decoder has stopped.</summary>
    public bool IsFinished
    {
        get
        {
            lock (gate)
                return finished && ready.Count == 0;
        }
    }

    /// <summary>
    /// Starts decoding the clip at this size, or gives null when there is no decoder or no such file. The decoder is
    /// started on the reading thread, so this costs the caller's frame nothing.
    /// </summary>
    public static ClipDecoder? Open(string path, int width, int height) =>
        IsAvailable && File.Exists(path) && width > 0 && height > 0 ? new ClipDecoder(Path.GetFullPath(path), width, height) : null;

    /// <summary>How many frames it has handed out.</summary>
    public int Taken { get; private set; }

    /// <summary>Forgets whether the decoder was found, for when <see cref="Command"/> changes.</summary>
    public static void Reprobe() => available = null;

    /// <summary>
    /// Hands the next decoded frame to <paramref name="use"/> and takes its buffer back; false when none is decoded yet.
    /// </summary>
    public bool TryTake(Action<ReadOnlySpan<byte>> use)
    {
        byte[]? frame;
        lock (gate)
        {
            if (!ready.TryDequeue(out frame))
                return false;
        }

        try
        {
            use(frame);
            Taken++;
        }
        finally
        {
            lock (gate)
            {
                free.Enqueue(frame);
                Monitor.PulseAll(gate);
            }
        }

        return true;
    }

    /// <summary>Waits for the next frame, for tools and tests that read a clip through: null at its end.</summary>
    public byte[]? ReadNext(TimeSpan timeout)
    {
        byte[]? copy = null;
        for (long waits = (long)(timeout.TotalMilliseconds / 20) + 1; waits > 0; waits--)
        {
            if (TryTake(frame => copy = frame.ToArray()))
                return copy;
            lock (gate)
            {
                if (finished && ready.Count == 0)
                    return null;
                Monitor.Wait(gate, 20);
            }
        }

        return copy;
    }

    public void Dispose()
    {
        // The decoder is killed on the pool, and the reader then ends by itself and puts it away: waiting for either
        // here cost the game's frame as long as the system took to start or end a process, tens of milliseconds on a
        // busy machine.
        Process? running;
        lock (gate)
        {
            if (disposed)
                return;
            disposed = true;
            Monitor.PulseAll(gate);
            running = process;
        }

        if (running is not null)
            ThreadPool.QueueUserWorkItem(_ => Stop(running));
    }

    private static void Stop(Process? process)
    {
        try
        {
            if (process is { HasExited: false })
                process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It ended on its own meanwhile.
        }
    }

    private Process? Launch()
    {
        var start = new ProcessStartInfo(Command)
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        foreach (string argument in (string[])["-v", "quiet", "-nostdin", "-protocol_whitelist", "file", "-i", "file:" + path,
            "-an", "-vf", $"scale={Width}:{Height}", "-r", $"{FrameRate}", "-pix_fmt", "rgba", "-f", "rawvideo", "pipe:1"])
            start.ArgumentList.Add(argument);
        try
        {
            return Process.Start(start);
        }
        catch (Win32Exception)
        {
            available = false;
            return null;
        }
    }

    private void Read()
    {
        Process? started = null;
        try
        {
            started = Launch();
            lock (gate)
            {
                process = started;
                if (disposed)
                    Stop(started);
            }

            if (started is null)
                return;
            Stream output = started.StandardOutput.BaseStream;
            while (true)
            {
                byte[] buffer;
                lock (gate)
                {
                    while (free.Count == 0 && !disposed)
                        Monitor.Wait(gate);
                    if (disposed)
                        return;
                    buffer = free.Dequeue();
                }

                bool whole = Fill(output, buffer);
                lock (gate)
                {
                    (whole ? ready : free).Enqueue(buffer);
                    Monitor.PulseAll(gate);
                    if (!whole)
                        return;
                }
            }
        }
        catch (IOException)
        {
            // The decoder was stopped while a frame was coming.
        }
        catch (ObjectDisposedException)
        {
        }
        finally
        {
            bool stopped;
            lock (gate)
            {
                finished = true;
                stopped = disposed;
                Monitor.PulseAll(gate);
            }

            // A reader woken by the disposal may get here before the pool has killed the decoder.
            if (stopped)
                Stop(started);
            started?.Dispose();
        }
    }

    /// <summary>Reads one whole frame; a part of one at the end of the output is dropped.</summary>
    private static bool Fill(Stream output, byte[] buffer)
    {
        int at = 0;
        while (at < buffer.Length)
        {
            int read = output.Read(buffer, at, buffer.Length - at);
            if (read == 0)
                return false;
            at += read;
        }

        return true;
    }

    private static bool Probe()
    {
        var start = new ProcessStartInfo(Command, "-v quiet -version")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        try
        {
            using Process? probe = Process.Start(start);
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
