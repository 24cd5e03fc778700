/*
 * Shortens a count by the first bound it reaches, from the largest down; anything under 10,000 is
 * written in full with commas.
 */
using System.Globalization;

namespace Hangtime.Game;

public static class Extensions
{
    /// <summary>
    /// Doubles, so the division keeps its fraction: 150,500 gives 150.5K, not 150K.
    /// </summary>
    private const double Million = 1_000_000, Thousand = 1_000;

    /// <summary>A short count for a small label: 9,999, 12.34K, 150K, 1M, 123.5M.</summary>
    public static string KiloFormat(int num) => num switch
    {
        >= 100_000_000 => (num / Million).ToString("0.#M", CultureInfo.InvariantCulture),
        >= 1_000_000 => (num / Million).ToString("0.##M", CultureInfo.InvariantCulture),
        >= 100_000 => (num / Thousand).ToString("0.#K", CultureInfo.InvariantCulture),
        >= 10_000 => (num / Thousand).ToString("0.##K", CultureInfo.InvariantCulture),
        _ => num.ToString("#,0", CultureInfo.InvariantCulture),
    };
}
