using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Hangtime.Benchmarks;

/// <summary>
/// Runs the game and its floor in turn, each in a process of its own, so that both see the same machine, and prints
/// each pair's figures and their ratios, then the median ratio. A figure means little on a shared machine without the
/// floor measured beside it.
/// </summary>
internal static class Pairing
{
    private const int DefaultPairs = 5;

    /// <summary>Whether the game's data folders start with high quality switched off, as a player may set it.</summary>
    private static bool lowQuality;

    /// <summary>Stands in a command for a new, empty data folder.</summary>
    private const string DataFolder = "{data}";

    /// <summary>One figure of the game's and the floor's line that are compared; a count is shown side by side, not divided.</summary>
    private sealed record Figure(string Name, string Game, string Floor, bool IsCount = false);

    /// <summary>
    /// What is run for a floor: the game's side, the floor's side (which may take its load from what the game's side
    /// reported), and what is compared between them. A second floor, if there is one, is run after the first in each
    /// pair, so that two ways of building the floor can be weighed against the same launches of the game.
    /// </summary>
    private sealed record Comparison(string[] Game, Func<JsonElement, string[]> Floor, Figure[] Figures)
    {
        public (string Name, Func<JsonElement, string[]> Floor)[] Others { get; init; } = [];

        /// <summary>What the game's own line says beyond the figures, to tell a single slow frame's cause from the machine's.</summary>
        public Func<JsonElement, string>? Aside { get; init; }
    }

    public static void Run(string[] args)
    {
        if (args is not [var what, ..] || Compare(args) is not { } comparison)
        {
            Console.Error.WriteLine("usage: pair crash PROPS [PAIRS] | pair window [PAIRS] | pair draw EDITION [low] [PAIRS]");
            Environment.ExitCode = 2;
            return;
        }

        int pairs = args.Length > 1 && int.TryParse(args[^1], CultureInfo.InvariantCulture, out int given) && (what is not ("crash" or "draw") || args.Length > 2)
            ? given
            : DefaultPairs;
        lowQuality = what is "draw" && args.Contains("low");
        Console.WriteLine($"{string.Join(' ', args)}: game against floor, {pairs} pairs, taken in turn; load {Load()}");
        (string Name, Func<JsonElement, string[]> Floor)[] floors = [("floor", comparison.Floor), .. comparison.Others];
        var ratios = floors.ToDictionary(floor => floor.Name,
            _ => comparison.Figures.Where(figure => !figure.IsCount).ToDictionary(figure => figure.Name, _ => new List<double>()));
        for (int pair = 0; pair < pairs; pair++)
        {
            JsonElement game = Measure(comparison.Game, comparison.Figures[0].Game);
            if (lowQuality && game.GetProperty("highQuality").GetBoolean())
                throw new InvalidOperationException("The game was asked for low quality and drew at high.");
            if (comparison.Aside is { } aside)
                Console.WriteLine($"  pair {pair + 1}, the game: {aside(game)}");
            foreach ((string name, Func<JsonElement, string[]> command) in floors)
            {
                JsonElement floor = Measure(command(game), comparison.Figures[0].Floor);
                var line = new List<string>();
                foreach (Figure figure in comparison.Figures)
                {
                    (double ours, double theirs) = (game.GetProperty(figure.Game).GetDouble(), floor.GetProperty(figure.Floor).GetDouble());
                    if (figure.IsCount)
                    {
                        line.Add(string.Create(CultureInfo.InvariantCulture, $"{figure.Name} {ours:0.##} against {theirs:0.##}"));
                        continue;
                    }

                    double ratio = theirs > 0 ? ours / theirs : double.NaN;
                    ratios[name][figure.Name].Add(ratio);
                    line.Add(string.Create(CultureInfo.InvariantCulture, $"{figure.Name} {ours:0.##} / {theirs:0.##} = {ratio:0.##}"));
                }

                string against = floors.Length > 1 ? $" ({name})" : "";
                Console.WriteLine($"  pair {pair + 1}{against}: {string.Join(";  ", line)}");
            }
        }

        foreach ((string floor, Dictionary<string, List<double>> figures) in ratios)
        {
            foreach ((string name, List<double> each) in figures)
            {
                each.Sort();
                string against = floors.Length > 1 ? $" against the {floor}" : "";
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"  {name}{against}: median ratio {each[each.Count / 2]:0.##} (from {each[0]:0.##} to {each[^1]:0.##})"));
            }
        }

        Console.WriteLine($"  load afterwards {Load()}");
    }

    private static Comparison? Compare(string[] args)
    {
        string here = AppContext.BaseDirectory;
        string benchmarks = Path.Combine(here, "Hangtime.Benchmarks.dll");
        string playtest = Path.GetFullPath(Path.Combine(here, "..", "..", "Playtest", "release", "Hangtime.Playtest.dll"));
        string game = Path.GetFullPath(Path.Combine(here, "..", "..", "Desktop", "release", "Hangtime.dll"));
        return args switch
        {
            // The floor meets the level's brick wall as the game's car does; the heap alone, as the floor was first built,
            // is run beside it, so that what the wall costs the library is seen in the same run.
            ["crash", var props, ..] => new Comparison(
                ["dotnet", playtest, "--seed", "1", $"crash {props}"],
                _ => ["dotnet", benchmarks, "crash", props],
                [
                    new("worst", "frameMsMax", "stepMsMax"),
                    new("p99", "frameMsP99", "stepMsP99"),
                    new("median", "frameMsMedian", "stepMsMedian"),
                    new("awake at 8 s", "awakePropsAtEnd", "awakePropsAtEnd", IsCount: true),
                ])
            {
                Others = [("heap alone", _ => ["dotnet", benchmarks, "crash", props, "heap"])],
                Aside = CrashAside,
            },
            ["window", ..] => new Comparison(
                ["dotnet", game, "--data", DataFolder, "--time-first-picture"],
                _ => ["dotnet", benchmarks, "window"],
                [new("first picture", "firstPictureSeconds", "firstPictureSeconds")]),
            ["draw", ..] => new Comparison(
                ["dotnet", playtest, "--edition", Edition(args), "--data", DataFolder, "--draw", "wait 4"],
                game => ["dotnet", benchmarks, "draw", Whole(game, "trianglesMedian"), Whole(game, "callsMedian"),
                    game.GetProperty("highQuality").GetBoolean() ? "high" : "low"],
                [new("draw", "drawMsMedian", "drawMsMedian")]),
            _ => null,
        };
    }

    private static string CrashAside(JsonElement game)
    {
        string collections = string.Join('/', game.GetProperty("collections").EnumerateArray().Select(count => count.GetInt32()));
        return string.Create(CultureInfo.InvariantCulture,
            $"worst frame {game.GetProperty("worstFrameSecond").GetDouble():0.##} s after the impact; collections {collections} (generations 0/1/2); " +
            $"{game.GetProperty("jitMethods").GetInt64()} methods compiled in {game.GetProperty("jitMs").GetDouble():0.#} ms");
    }

    private static string Edition(string[] args) => args.Length > 1 ? args[1] : "1";

    private static string Whole(JsonElement figures, string name) =>
        ((int)figures.GetProperty(name).GetDouble()).ToString(CultureInfo.InvariantCulture);

    /// <summary>The first line of the process's output that holds the figures, as JSON.</summary>
    private static JsonElement Measure(string[] command, string key)
    {
        // The game's launches each start from a data folder of their own, as a first launch does.
        string data = Directory.CreateTempSubdirectory("floor-").FullName;
        try
        {
            if (lowQuality)
                File.WriteAllText(Path.Combine(data, "settings.json"), """{"ints":{"hqEnabled":0},"floats":{},"strings":{}}""");

            return Launch([.. command.Select(arg => arg.Replace(DataFolder, data, StringComparison.Ordinal))], $"\"{key}\"");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static JsonElement Launch(List<string> command, string key)
    {
        var start = new ProcessStartInfo(command[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string arg in command[1..])
            start.ArgumentList.Add(arg);
        using Process process = Process.Start(start) ?? throw new InvalidOperationException($"{command[0]} did not start.");
        Task<string> errors = process.StandardError.ReadToEndAsync();
        string? found = null;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (found is null && line.StartsWith('{') && line.Contains(key, StringComparison.Ordinal))
                found = line;
        }

        process.WaitForExit();
        _ = errors.Result;
        return found is null
            ? throw new InvalidOperationException($"{string.Join(' ', command)} printed no figures (exit {process.ExitCode}).")
            : JsonDocument.Parse(found).RootElement.Clone();
    }

    private static string Load() => File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ')[..3]) : "unknown";
}
