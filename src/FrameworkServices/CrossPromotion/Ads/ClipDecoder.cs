using System.Buffers;

namespace Ostrel.CrossPromo;

/// <summary>
/// Decodes a local MP4 clip into straight RGBA frames of a chosen size, at a fixed rate, through FFmpeg in a process of
/// its own (<see cref="DecoderProcess"/>). Frames are read ahead on a background thread, so the game's frame never waits
/// for them. Only local files are opened: every protocol but plain files is refused.
/// </summary>
public sealed class ClipDecoder : IDisposable
{
    /// <summary>Frames a second, the rate of our clips; others are resampled to it.</summary>
    public const int FrameRate = 30;

    /// <summary>Frames decoded ahead of the one on screen, each in a buffer of its own.</summary>
    private const int Ahead = 3;

    private readonly string path;
    private readonly Thread reader;
    private readonly Queue<byte[]> free = new();
    private readonly Queue<byte[]> ready = new();
    private readonly object gate = new();

    /// <summary>
    /// The frames' buffers, kept between clips: a looping square opens its clip anew every few seconds, and buffers made
    /// for each clip, a megabyte each at the square's size, were left for the rare full collection, so that the menu
    /// held 25 MB more after half a minute. One clip's worth of each size is kept, up to frames of 1024 x 1024; the pool
    /// is the clips' own, as the reader that gives a clip's buffers back may be about to end.
    /// </summary>
    private static readonly ArrayPool<byte> Pool = ArrayPool<byte>.Create(maxArrayLength: 1 << 22, maxArraysPerBucket: Ahead);

    private readonly byte[][] buffers = new byte[Ahead][];

    private readonly int frameBytes;
    private bool finished, disposed, returned;

    private ClipDecoder(string path, int width, int height)
    {
        (this.path, Width, Height, frameBytes) = (path, width, height, width * height * 4);
        for (int i = 0; i < Ahead; i++)
        {
            buffers[i] = Pool.Rent(frameBytes);
            free.Enqueue(buffers[i]);
        }

        reader = new Thread(Read) { IsBackground = true, Name = "Clip decoder" };
        reader.Start();
    }

    /// <summary>Whether the decoder is there; asked once, on the first clip's decoding thread.</summary>
    public static bool IsAvailable => DecoderProcess.IsAvailable;

    /// <summary>The decoder's command; a test points it at one that is not there. Setting it asks afresh whether it runs.</summary>
    public static string Command
    {
        get => DecoderProcess.Command;
        set
        {
            DecoderProcess.Command = value;
            DecoderProcess.Reprobe();
        }
    }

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

    /// <summary>How many frames it has handed out.</summary>
    public int Taken { get; private set; }

    /// <summary>
    /// Starts decoding the clip at this size, or gives null when there is no such file. The decoder is asked for and
    /// started on the decoding thread, so this costs the caller's frame nothing; where there is none, the clip ends with
    /// no frame.
    /// </summary>
    public static ClipDecoder? Open(string path, int width, int height) =>
        File.Exists(path) && width > 0 && height > 0 ? new ClipDecoder(Path.GetFullPath(path), width, height) : null;

    /// <summary>
    /// Hands the next decoded frame to <paramref name="use"/> and takes its buffer back; false when none is decoded yet.
    /// </summary>
    public bool TryTake(Action<ReadOnlySpan<byte>> use)
    {
        byte[]? frame;
        lock (gate)
        {
            if (disposed || !ready.TryDequeue(out frame))
                return false;
        }

        try
        {
            use(frame.AsSpan(0, frameBytes));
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
        lock (gate)
        {
            if (disposed)
                return;
            disposed = true;
            Monitor.PulseAll(gate);
            GiveBuffersBack();
        }

        // The reader stops after the frame it is reading and stops the decoder itself. Waiting for it here cost the frame
        // that hid the ad, the first of every run, 2 to 8 ms.
    }

    private void Read()
    {
        try
        {
            using DecoderProcess? decoder = DecoderProcess.Open(path, Width, Height, FrameRate);
            if (decoder is null)
                return;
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

                bool whole = decoder.ReadFrame(buffer.AsSpan(0, frameBytes));
                bool wanted;
                lock (gate)
                {
                    (whole ? ready : free).Enqueue(buffer);
                    Monitor.PulseAll(gate);
                    wanted = !disposed;
                }

                if (whole)
                    continue;
                // A clip put away while its decoder was starting may lose its file before the decoder opens it, as when
                // the game quits: that is no fault of the clip's, and nobody is watching it.
                if (wanted)
                    decoder.ReportFailure();
                return;
            }
        }
        finally
        {
            lock (gate)
            {
                finished = true;
                Monitor.PulseAll(gate);
                GiveBuffersBack();
            }
        }
    }

    /// <summary>
    /// Once the clip is put away and its reader has stopped, nobody holds a frame any more: the reader has put its last
    /// back, and frames are taken only by whoever puts the clip away, before it does. Called under the gate.
    /// </summary>
    private void GiveBuffersBack()
    {
        if (!finished || !disposed || returned)
            return;
        returned = true;
        foreach (byte[] buffer in buffers)
            Pool.Return(buffer);
        free.Clear();
        ready.Clear();
    }
}
