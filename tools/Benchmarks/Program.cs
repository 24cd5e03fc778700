using System.Diagnostics;
using System.Globalization;
using Hangtime.Benchmarks;

// The floors: the libraries alone, doing the work that the game does, so that the game's figures have something to be
// held against. With no floor named, times the framework's JSON reader.
switch (args)
{
    case ["crash", var props, .. var rest]:
        // "heap" asks for the heap alone, as this floor was first built, with none of the level's own bodies that the
        // game's crash meets.
        string[] seed = [.. rest.Where(arg => arg != "heap")];
        Console.WriteLine(BareCrash.Run(Number(props), seed.Length > 0 ? Number(seed[0]) : 1, wall: !rest.Contains("heap")));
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
    case ["json", .. var rest]:
        JsonFigures(rest);
        return;
    default:
        JsonFigures(args);
        return;
}

static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

// Times the framework's JSON reader beside the standard library's parser on documents shaped like ours, the two taken
// in turn, so that both see the same machine. Run it in Release, on a quiet machine, pinned to a few cores. "json
// lowlatency" or "json nogc" before the sizes changes how the collector may interrupt a timed read, which tells the
// time spent collecting from the time spent reading.
static void JsonFigures(string[] args)
{
    JsonReading.Collector collector = args switch
    {
        ["lowlatency", ..] => JsonReading.Collector.SustainedLowLatency,
        ["nogc", ..] => JsonReading.Collector.NoneWhileTimed,
        _ => JsonReading.Collector.AsUsual,
    };
    args = collector == JsonReading.Collector.AsUsual ? args : args[1..];
    int[] sizes = args.Length > 0 ? [.. args.Select(Number)] : [1, 4, 16];
    if (collector == JsonReading.Collector.SustainedLowLatency)
        System.Runtime.GCSettings.LatencyMode = System.Runtime.GCLatencyMode.SustainedLowLatency;
    Console.WriteLine($"collector: {collector}, server {System.Runtime.GCSettings.IsServerGC}, latency {System.Runtime.GCSettings.LatencyMode}");
    foreach (int megabytes in sizes)
    {
        string document = SampleDocument.Make(megabytes * SampleDocument.BytesPerMegabyte);
        Console.WriteLine($"JSON, {megabytes} MB ({document.Length / 1024} KiB of text)");
        foreach (JsonReading.Figure figure in JsonReading.Measure(document, megabytes, collector))
        {
            Console.WriteLine(FormattableString.Invariant(
                $"  {figure.Name,-10} median {figure.MedianMs,8:F2} ms   fastest {figure.FastestMs,8:F2} ms   {figure.AllocatedMb,7:F1} MB allocated   {figure.CollectingMs,7:F2} ms collecting   collections {figure.Collections}   ({figure.Runs} runs)"));
        }

        Console.WriteLine(FormattableString.Invariant($"  reader / JsonDocument.Parse: {JsonReading.LastRatio:F2} (median of the pairs)"));
        Console.WriteLine(FormattableString.Invariant($"  read and walk / parse and walk: {JsonReading.LastWalkRatio:F2} (median of the pairs)"));
    }
}

namespace Hangtime.Benchmarks
{
    internal static class JsonReading
    {
        private const int WarmUpRuns = 5;
        private const int TimedMegabytes = 120;
        private const int FewestRuns = 8;

        public enum Collector
        {
            AsUsual,
            SustainedLowLatency,

            /// <summary>Each timed call in a region without collections, as far as the runtime grants one.</summary>
            NoneWhileTimed,
        }

        public static double LastRatio { get; private set; }

        /// <summary>The same, with every key and value of the document then taken as text on both sides.</summary>
        public static double LastWalkRatio { get; private set; }

        /// <summary>The reader and the reference alternately, then the writer.</summary>
        public static IEnumerable<Figure> Measure(string document, int megabytes, Collector collector = Collector.AsUsual)
        {
            long noCollections = collector == Collector.NoneWhileTimed ? (long)document.Length * 24 + (64 << 20) : 0;
            int runs = Math.Max(FewestRuns, TimedMegabytes / megabytes);
            Func<object> read = () => Ostrel.Serialization.Json.Json.GetPropertyTreeFromJson(document);
            Func<object> reference = () =>
            {
                using var parsed = System.Text.Json.JsonDocument.Parse(document);
                return parsed.RootElement.ValueKind;
            };

            for (int i = 0; i < WarmUpRuns; i++)
                (_, _) = (read(), reference());
            Func<object> readAndWalk = () => Walk(Ostrel.Serialization.Json.Json.GetPropertyTreeFromJson(document));
            Func<object> referenceAndWalk = () =>
            {
                using var parsed = System.Text.Json.JsonDocument.Parse(document);
                return Walk(parsed.RootElement);
            };

            var readTimes = new Timing[runs];
            var referenceTimes = new Timing[runs];
            var walkTimes = new Timing[runs];
            var referenceWalkTimes = new Timing[runs];
            double[] ratios = new double[runs];
            double[] walkRatios = new double[runs];
            for (int i = 0; i < runs; i++)
            {
                readTimes[i] = Time(read, noCollections);
                referenceTimes[i] = Time(reference, noCollections);
                ratios[i] = readTimes[i].Ms / referenceTimes[i].Ms;
                walkTimes[i] = Time(readAndWalk, noCollections);
                referenceWalkTimes[i] = Time(referenceAndWalk, noCollections);
                walkRatios[i] = walkTimes[i].Ms / referenceWalkTimes[i].Ms;
            }

            Array.Sort(ratios);
            Array.Sort(walkRatios);
            (LastRatio, LastWalkRatio) = (ratios[runs / 2], walkRatios[runs / 2]);
            yield return Summary("read", readTimes);
            yield return Summary("JsonDoc", referenceTimes);
            yield return Summary("read+walk", walkTimes);
            yield return Summary("Doc+walk", referenceWalkTimes);

            Ostrel.PropertyTree tree = Ostrel.Serialization.Json.Json.GetPropertyTreeFromJson(document);
            var writeTimes = new Timing[runs];
            for (int i = 0; i < runs; i++)
                writeTimes[i] = Time(() => Ostrel.Serialization.Json.Json.GetJsonFromPropertyTree(tree), noCollections * 4);
            yield return Summary("write", writeTimes);
        }

        /// <summary>Every key and value as text, so that whatever a reader leaves for later is paid for here.</summary>
        private static int Walk(Ostrel.PropertyTree tree)
        {
            int length = 0;
            foreach ((string key, Ostrel.SmartProperty<string>? leaf, Ostrel.PropertyTree? subtree) in tree.Entries)
                length += key.Length + (leaf is null ? Walk(subtree!) : leaf.Value.Length);
            return length;
        }

        private static int Walk(System.Text.Json.JsonElement element)
        {
            int length = 0;
            switch (element.ValueKind)
            {
                case System.Text.Json.JsonValueKind.Object:
                    foreach (System.Text.Json.JsonProperty member in element.EnumerateObject())
                        length += member.Name.Length + Walk(member.Value);
                    break;
                case System.Text.Json.JsonValueKind.Array:
                    foreach (System.Text.Json.JsonElement item in element.EnumerateArray())
                        length += Walk(item);
                    break;
                case System.Text.Json.JsonValueKind.String:
                    length += element.GetString()!.Length;
                    break;
                default:
                    length += element.GetRawText().Length;
                    break;
            }

            return length;
        }

        private static Timing Time(Func<object> run, long noCollections)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            bool region = noCollections > 0 && TryStartNoCollections(noCollections);
            int[] collected = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            TimeSpan paused = GC.GetTotalPauseDuration();
            long start = Stopwatch.GetTimestamp();
            GC.KeepAlive(run());
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var timing = new Timing(ms, GC.GetAllocatedBytesForCurrentThread() - allocated, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
                GC.CollectionCount(0) - collected[0], GC.CollectionCount(1) - collected[1], GC.CollectionCount(2) - collected[2]);
            if (region && System.Runtime.GCSettings.LatencyMode == System.Runtime.GCLatencyMode.NoGCRegion)
                GC.EndNoGCRegion();
            return timing;
        }

        private static bool TryStartNoCollections(long bytes)
        {
            try
            {
                return GC.TryStartNoGCRegion(bytes);
            }
            catch (ArgumentOutOfRangeException)
            {
                return false;
            }
        }

        private static Figure Summary(string name, Timing[] timings)
        {
            double[] times = [.. timings.Select(timing => timing.Ms).Order()];
            long[] bytes = [.. timings.Select(timing => timing.Bytes).Order()];
            string collections = FormattableString.Invariant(
                $"{timings.Average(t => t.Gen0):F1}/{timings.Average(t => t.Gen1):F1}/{timings.Average(t => t.Gen2):F1}");
            return new Figure(name, times[times.Length / 2], times[0], bytes[bytes.Length / 2] / 1e6, timings.Average(t => t.CollectingMs), collections, times.Length);
        }

        private readonly record struct Timing(double Ms, long Bytes, double CollectingMs, int Gen0, int Gen1, int Gen2);

        /// <summary>One call's figures over its runs; <see cref="Collections"/> is the mean count of each generation's collections a run.</summary>
        public sealed record Figure(string Name, double MedianMs, double FastestMs, double AllocatedMb, double CollectingMs, string Collections, int Runs);
    }
}
