using System.Diagnostics;
using System.Globalization;
using Hangtime.Benchmarks;

// The floors: the libraries alone, doing the work that the game does, so that the game's figures have something to be
// held against. With no floor named, times the framework's JSON reader.
switch (args)
{
    case ["crash", var props, ..]:
        Console.WriteLine(BareCrash.Run(Number(props), args.Length > 2 ? Number(args[2]) : 1));
        return;
    case ["draw", var triangles, var calls, .. var quality]:
        Console.WriteLine(BareDrawing.Run(Number(triangles), Number(calls), high: quality is ["high"]));
        return;
    case ["window"]:
        Console.WriteLine(BareWindow.Run());
        return;
    case ["pair", .. var rest]:
        Pairing.Run(rest);
        return;
    default:
        JsonFigures(args);
        return;
}

static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

// Times the framework's JSON reader beside the standard library's parser on documents shaped like ours, the two taken
// in turn, so that both see the same machine. Run it in Release, on a quiet machine, pinned to a few cores.
static void JsonFigures(string[] args)
{
    int[] sizes = args.Length > 0 ? [.. args.Select(Number)] : [1, 4, 16];
    foreach (int megabytes in sizes)
    {
        string document = SampleDocument.Make(megabytes * SampleDocument.BytesPerMegabyte);
        Console.WriteLine($"JSON, {megabytes} MB ({document.Length / 1024} KiB of text)");
        foreach (JsonReading.Figure figure in JsonReading.Measure(document, megabytes))
        {
            Console.WriteLine(FormattableString.Invariant(
                $"  {figure.Name,-10} median {figure.MedianMs,8:F2} ms   fastest {figure.FastestMs,8:F2} ms   {figure.AllocatedMb,7:F1} MB allocated   {figure.CollectingMs,7:F2} ms collecting   ({figure.Runs} runs)"));
        }

        Console.WriteLine(FormattableString.Invariant($"  reader / JsonDocument.Parse: {JsonReading.LastRatio:F2} (median of the pairs)"));
    }
}

namespace Hangtime.Benchmarks
{
    internal static class JsonReading
    {
        private const int WarmUpRuns = 5;
        private const int TimedMegabytes = 120;
        private const int FewestRuns = 8;

        public static double LastRatio { get; private set; }

        /// <summary>The reader and the reference alternately, then the writer.</summary>
        public static IEnumerable<Figure> Measure(string document, int megabytes)
        {
            int runs = Math.Max(FewestRuns, TimedMegabytes / megabytes);
            Func<object> read = () => Ostrel.Serialization.Json.Json.GetPropertyTreeFromJson(document);
            Func<object> reference = () =>
            {
                using var parsed = System.Text.Json.JsonDocument.Parse(document);
                return parsed.RootElement.ValueKind;
            };

            for (int i = 0; i < WarmUpRuns; i++)
                (_, _) = (read(), reference());
            var (readTimes, readBytes, readCollecting) = (new double[runs], new long[runs], new double[runs]);
            var (referenceTimes, referenceBytes, referenceCollecting) = (new double[runs], new long[runs], new double[runs]);
            double[] ratios = new double[runs];
            for (int i = 0; i < runs; i++)
            {
                (readTimes[i], readBytes[i], readCollecting[i]) = Time(read);
                (referenceTimes[i], referenceBytes[i], referenceCollecting[i]) = Time(reference);
                ratios[i] = readTimes[i] / referenceTimes[i];
            }

            Array.Sort(ratios);
            LastRatio = ratios[runs / 2];
            yield return Summary("read", readTimes, readBytes, readCollecting);
            yield return Summary("JsonDoc", referenceTimes, referenceBytes, referenceCollecting);

            Ostrel.PropertyTree tree = Ostrel.Serialization.Json.Json.GetPropertyTreeFromJson(document);
            var (writeTimes, writeBytes, writeCollecting) = (new double[runs], new long[runs], new double[runs]);
            for (int i = 0; i < runs; i++)
                (writeTimes[i], writeBytes[i], writeCollecting[i]) = Time(() => Ostrel.Serialization.Json.Json.GetJsonFromPropertyTree(tree));
            yield return Summary("write", writeTimes, writeBytes, writeCollecting);
        }

        private static (double Ms, long Bytes, double CollectingMs) Time(Func<object> run)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            TimeSpan paused = GC.GetTotalPauseDuration();
            long start = Stopwatch.GetTimestamp();
            GC.KeepAlive(run());
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            return (ms, GC.GetAllocatedBytesForCurrentThread() - allocated, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds);
        }

        private static Figure Summary(string name, double[] times, long[] bytes, double[] collecting)
        {
            Array.Sort(times);
            Array.Sort(bytes);
            return new Figure(name, times[times.Length / 2], times[0], bytes[bytes.Length / 2] / 1e6, collecting.Average(), times.Length);
        }

        public sealed record Figure(string Name, double MedianMs, double FastestMs, double AllocatedMb, double CollectingMs, int Runs);
    }
}
