using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Hangtime.Playtest;

/// <summary>What the frames cost, and how much of them the physics library's own work was.</summary>
public sealed class Meter : ILibraryWatch
{
    private readonly Stopwatch wall = Stopwatch.StartNew();
    private readonly List<float> frameMs = [];
    private readonly List<float> frameBytes = [];
    private readonly List<float> drawMs = [];
    private readonly List<float> restartMs = [];
    private readonly List<float> triangles = [];
    private readonly List<float> calls = [];
    private long libraryTicks, libraryEntered, playLibraryTicks;
    private double playMs;
    private int highQualityPictures;
    private float slowestPlayMs;

    public float LastFrameMs => frameMs.Count == 0 ? 0 : frameMs[^1];

    void ILibraryWatch.Entered() => libraryEntered = Stopwatch.GetTimestamp();

    void ILibraryWatch.Left() => libraryTicks += Stopwatch.GetTimestamp() - libraryEntered;

    public static long ResidentMb
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.WorkingSet64 >> 20;
        }
    }

    public static long HeapMb => GC.GetGCMemoryInfo().HeapSizeBytes >> 20;

    public void Tick(World world)
    {
        Scene scene = Scenes.Active;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long library = libraryTicks;
        long start = Stopwatch.GetTimestamp();
        if (Hangtime.Game.GameManager.inGameplay)
            TickInPlay(world);
        else
            world.Tick();
        float elapsed = MsSince(start);
        frameBytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        frameMs.Add(elapsed);
        if (Scenes.Active != scene)
            restartMs.Add(elapsed);
        else if (Hangtime.Game.GameManager.inGameplay)
        {
            slowestPlayMs = MathF.Max(slowestPlayMs, elapsed);
            (playMs, playLibraryTicks) = (playMs + elapsed, playLibraryTicks + libraryTicks - library);
        }
    }

    /// <summary>A frame of a run goes through here, so that a sampling profiler can tell the runs from the menus.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void TickInPlay(World world) => world.Tick();

    public void Draw(Action draw)
    {
        long start = Stopwatch.GetTimestamp();
        draw();
        drawMs.Add(MsSince(start));
    }

    /// <summary>The triangles and draw calls of the picture just drawn, which a bare drawing of the same load is held against.</summary>
    public void Drawn((int Triangles, int Calls) picture)
    {
        triangles.Add(picture.Triangles);
        calls.Add(picture.Calls);
        highQualityPictures += GraphicsQuality.High ? 1 : 0;
    }

    public object Summarise(int errors) => new
    {
        Frames = frameMs.Count,
        Speedup = Math.Round(frameMs.Count / (double)Clock.FramesPerSecond / wall.Elapsed.TotalSeconds, 1),
        FrameMsP99 = Percentile(frameMs, 0.99),

        // The slowest frame of a run, from the start button to the result page.
        FrameMsMaxInRun = Math.Round(slowestPlayMs, 2),
        DrawMsMedian = Percentile(drawMs, 0.5),
        TrianglesMedian = Percentile(triangles, 0.5),
        CallsMedian = Percentile(calls, 0.5),
        HighQuality = highQualityPictures * 2 > triangles.Count,
        BytesPerFrameMedian = Percentile(frameBytes, 0.5),
        RestartMsMedian = Percentile(restartMs, 0.5),

        // The frames of the runs, from the start button to the result page, over what the physics library itself spent
        // in them, the engine's work inside its substeps aside.
        PlayFrameOverLibrary = playLibraryTicks > 0 ? Math.Round(playMs / Stopwatch.GetElapsedTime(0, playLibraryTicks).TotalMilliseconds, 2) : 0,
        PeakMemoryMb = PeakMb,
        Errors = errors,
    };

    private static long PeakMb
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 >> 20;
        }
    }

    private static float MsSince(long timestamp) => (float)Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private static double Percentile(List<float> values, double fraction) =>
        values.Count == 0 ? 0 : Math.Round(values.Order().ElementAt((int)(fraction * (values.Count - 1))), 2);
}
