/*
 * Describes the device to the quality switch: its Android API level, read once from the system
 * description, and its memory. DefaultQualityLevel combines both, choosing high quality only above
 * 3584 MB and on API 28 or later, where an unknown level also passes.
 */
using System.Runtime.InteropServices;

namespace Hangtime.Game;

public sealed partial class QualityManager
{
    private const int UnknownApiLevel = -999;
    private const int Android9ApiLevel = 28;
    private const int HighQualityAboveMb = 3584;

    // Devices report somewhat more or less than what is printed on the box.
    private const int Above4GbFromMb = 4609;
    private const int Above6GbFromMb = 6657;

    /// <summary>
    /// A shift by 20 turns bytes into units of 1024 × 1024, the scale the thresholds use.
    /// </summary>
    private static readonly long MemoryMb = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;
    private static int? _androidLevelAPI;

    public static int AndroidLevelAPI => _androidLevelAPI ??= ReadApiLevel(RuntimeInformation.OSDescription);

    public static bool IsAndroid9orAbove => AndroidLevelAPI is UnknownApiLevel or >= Android9ApiLevel;

    /// <summary>
    /// With the limit at 4609, a device reporting 4096 still counts as below.
    /// </summary>
    public static bool IsAndroidWithRamBelow4GB => MemoryMb < Above4GbFromMb;

    public static bool IsAndroidWithRamBelow6GB => MemoryMb < Above6GbFromMb;

    public int DefaultQualityLevel => IsAndroid9orAbove && MemoryMb > HighQualityAboveMb ? 1 : 0;

    private static int ReadApiLevel(string system)
    {
        const string Marker = "API-";
        int level = UnknownApiLevel;
        try
        {
            // Takes exactly three characters after the marker; if they are missing or not a
            // number, the level stays unknown.
            if (system.IndexOf(Marker, StringComparison.Ordinal) is >= 0 and var at)
                level = int.Parse(system.AsSpan(at + Marker.Length, 3));
        }
        catch (Exception exception) when (exception is FormatException or ArgumentOutOfRangeException)
        {
            ConsoleLog.Error(exception.Message);
        }

        // An error, so that it reaches a bug report whatever the log's filter.
        ConsoleLog.Error($"OperatingSystem: {system}\n Android API: {level}");
        return level;
    }
}
