using System.Diagnostics;
using System.Globalization;
using Ostrel.CrossPromo;

namespace Hangtime.Desktop;

/// <summary>
/// What the window's pictures cost over a stretch of play: how often one came, what the frames and the drawing behind
/// it took, and how many frames the house square's clip showed meanwhile. The clock starts at the first picture.
/// </summary>
internal sealed class FrameTiming(double seconds)
{
    private readonly Stopwatch wall = new();
    private readonly List<double> intervals = [];
    private readonly List<double> workMs = [];
    private int squareFramesAtStart;
    private double lastPicture;

    public bool Done => wall.IsRunning && wall.Elapsed.TotalSeconds >= seconds;

    /// <param name="work">From the first frame ticked for this picture to the picture handed to the screen.</param>
    public void Picture(TimeSpan work)
    {
        if (!wall.IsRunning)
        {
            wall.Start();
            squareFramesAtStart = Math.Max(0, SquareFrames());
            return;
        }

        double now = wall.Elapsed.TotalSeconds;
        intervals.Add((now - lastPicture) * 1000);
        workMs.Add(work.TotalMilliseconds);
        lastPicture = now;
    }

    public override string ToString()
    {
        double elapsed = wall.Elapsed.TotalSeconds;
        int squareFrames = SquareFrames();
        return string.Create(CultureInfo.InvariantCulture,
            $"{{\"seconds\":{elapsed:F2},\"picturesPerSecond\":{intervals.Count / elapsed:F1},\"pictureMsMedian\":{Percentile(intervals, 0.5):F2},\"pictureMsP99\":{Percentile(intervals, 0.99):F2},\"workMsMedian\":{Percentile(workMs, 0.5):F2},\"workMsP99\":{Percentile(workMs, 0.99):F2},\"workMsMax\":{(workMs.Count == 0 ? 0 : workMs.Max()):F2},\"squarePlaying\":{(squareFrames >= 0 ? "true" : "false")},\"squareFramesPerSecond\":{(squareFrames >= 0 ? (squareFrames - squareFramesAtStart) / elapsed : 0):F1}}}");
    }

    /// <summary>The frames that house clips have shown, or -1 while none is being decoded.</summary>
    private static int SquareFrames()
    {
        List<AdVideoPlayer> players = Scenes.FindAll<AdVideoPlayer>();
        return players.Exists(player => player.IsDecoding) ? players.Sum(player => player.FramesShown) : -1;
    }

    private static double Percentile(List<double> values, double share)
    {
        if (values.Count == 0)
            return 0;
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Min(sorted.Count - 1, share * sorted.Count)];
    }
}
