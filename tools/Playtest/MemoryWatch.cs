namespace Hangtime.Playtest;

/// <summary>
/// Says in which frame, and whether in the game's tick or in drawing, the process's resident high-water mark rose, so
/// that a brief peak can be traced to what caused it. Linux only: elsewhere it says nothing.
/// </summary>
public sealed class MemoryWatch(TextWriter output)
{
    /// <summary>The mark is reported each time it has risen this much since last reported.</summary>
    private const long ReportedRiseKb = 1024;

    private const string Status = "/proc/self/status";

    private readonly bool usable = File.Exists(Status);
    private long reportedKb;

    /// <summary>Runs one phase of a frame and reports the rise it caused.</summary>
    public void Watch(string phase, Action action)
    {
        if (!usable)
        {
            action();
            return;
        }

        (long beforeKb, long residentBeforeKb) = Read();
        action();
        (long afterKb, long residentAfterKb) = Read();
        if (afterKb - reportedKb < ReportedRiseKb)
            return;
        reportedKb = afterKb;
        output.WriteJson(new
        {
            PeakRise = new
            {
                Phase = phase,
                Clock.Frame,
                Scene = Scenes.Active.Name,
                Board = Hangtime.Game.BoardManager.Instance?.CurrentBoard.ToString(),
                PeakMb = afterKb >> 10,
                RiseMb = Math.Round((afterKb - beforeKb) / 1024.0, 1),
                ResidentBeforeMb = residentBeforeKb >> 10,
                ResidentAfterMb = residentAfterKb >> 10,
                HeapMb = GC.GetTotalMemory(forceFullCollection: false) >> 20,
                HeapCommittedMb = GC.GetGCMemoryInfo().TotalCommittedBytes >> 20,
                Collections = GC.CollectionCount(0) + "/" + GC.CollectionCount(1) + "/" + GC.CollectionCount(2),
            },
        });
    }

    private static (long PeakKb, long ResidentKb) Read()
    {
        long peak = 0, resident = 0;
        foreach (string line in File.ReadLines(Status))
        {
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                peak = Kilobytes(line);
            else if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                resident = Kilobytes(line);
        }

        return (peak, resident);
    }

    private static long Kilobytes(string line) => long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), System.Globalization.CultureInfo.InvariantCulture);
}
