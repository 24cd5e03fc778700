using System.Diagnostics;
using System.Globalization;
using Hangtime.Benchmarks;

// Times the framework's JSON reader on documents shaped like ours: run it in Release, on a quiet machine.
int megabytes = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 1;
string document = SampleDocument.Make(megabytes * SampleDocument.BytesPerMegabyte);
Console.WriteLine($"JSON reader, {document.Length / 1024} KiB of text");
foreach ((string name, double[] times) in JsonReading.Measure(document))
{
    Array.Sort(times);
    Console.WriteLine(FormattableString.Invariant(
        $"  {name,-8} median {times[times.Length / 2],6:F2} ms   fastest {times[0],6:F2} ms   90th {times[times.Length * 9 / 10],6:F2} ms   ({times.Length} runs)"));
}

namespace Hangtime.Benchmarks
{
    internal static class JsonReading
    {
        private const int WarmUpRuns = 20;
        private const int TimedRuns = 60;

        public static IEnumerable<(string Name, double[] Times)> Measure(string document)
        {
            yield return ("read", Time(() => Ostrel.Serialization.Json.Json.GetPropertyTreeFromJson(document)));
            Ostrel.PropertyTree tree = Ostrel.Serialization.Json.Json.GetPropertyTreeFromJson(document);
            yield return ("write", Time(() => Ostrel.Serialization.Json.Json.GetJsonFromPropertyTree(tree)));
        }

        private static double[] Time(Func<object> run)
        {
            for (int i = 0; i < WarmUpRuns; i++)
                run();
            double[] times = new double[TimedRuns];
            for (int i = 0; i < TimedRuns; i++)
            {
                GC.Collect();
                long start = Stopwatch.GetTimestamp();
                run();
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            return times;
        }
    }
}
