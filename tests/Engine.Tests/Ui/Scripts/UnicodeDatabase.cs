using System.Diagnostics;
using System.Globalization;

namespace Hangtime.Engine.Tests;

/// <summary>
/// The files of the Unicode Character Database as the system's unicode-data package installs them
/// (tools/install-packages.sh installs it for the tests).
/// </summary>
internal static class UnicodeDatabase
{
    private const string Package = "unicode-data";

    private static readonly Lazy<string[]> Files = new(ListFiles);

    /// <summary>The path of a file of the package, such as "BidiTest.txt" or "extracted/DerivedBidiClass.txt".</summary>
    public static string PathOf(string name) =>
        Files.Value.FirstOrDefault(path => path.EndsWith("/" + name, StringComparison.Ordinal))
        ?? throw new FileNotFoundException($"The package {Package} has no {name}: run tools/install-packages.sh test.");

    /// <summary>The fields of each line that holds data, trimmed, with comments taken off.</summary>
    public static IEnumerable<string[]> Records(string name)
    {
        foreach (string line in File.ReadLines(PathOf(name)))
        {
            string data = line.Split('#')[0];
            if (data.Trim().Length > 0)
                yield return Array.ConvertAll(data.Split(';'), field => field.Trim());
        }
    }

    public static int Hex(string text) => int.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    /// <summary>"0041" or "0041..005A".</summary>
    public static (int First, int Last) Range(string text)
    {
        string[] ends = text.Split("..");
        return (Hex(ends[0]), Hex(ends[^1]));
    }

    /// <summary>The version the package's files are of, from the first line of one of them.</summary>
    public static string Version()
    {
        string first = File.ReadLines(PathOf("ArabicShaping.txt")).First();
        return first.Split('-', '.')[1..4] is [var major, var minor, var update] ? $"{major}.{minor}.{update}" : first;
    }

    private static string[] ListFiles()
    {
        try
        {
            using Process dpkg = Process.Start(new ProcessStartInfo("dpkg", ["-L", Package]) { RedirectStandardOutput = true })!;
            string[] files = dpkg.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            dpkg.WaitForExit();
            return dpkg.ExitCode == 0 ? files : [];
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return [];
        }
    }
}
