/*
 * Tells which platform the build targets by reading a number from a text resource, and turns such
 * numbers into names. The first read of Current loads the number into a static field, where a
 * negative value means that nothing usable has been read. ReloadCurrentPlatformFile replaces the
 * kept number, while ReadPlatformFile only returns what the resource says.
 */
using System.Globalization;

namespace Ostrel;

/// <summary>The platform this build was made for, from a number shipped as a text resource.</summary>
public static class Platform
{
    public const int MissingPlatformFile = -2;
    public const int Unknown = 0;
    public const int iOS = 1;
    public const int tvOS = 2;
    public const int Android = 3;
    public const int Amazon = 4;
    public const int Windows = 5;
    /// <summary>
    /// Shares 5 with Windows, so AllPlatforms lists that number once and GetPlatformName has one
    /// name for both, "WSAPlayer".
    /// </summary>
    public const int WSAPlayer = 5;
    public const int macOS = 7;
    public const int WindowsStandalone = 8;
    public const int Linux = 9;
    public const int WebGL = 10;
    public const int SamsungTV = 11;
    public const int Switch = 12;

    public const string PlatformFileResourcePath = "Core/BuildDefines/platformInfo";

    private static int current = -1;

    public static IReadOnlyList<int> AllPlatforms { get; } =
        [iOS, tvOS, Amazon, Android, Windows, macOS, WindowsStandalone, Linux, WebGL, SamsungTV, Switch];

    public static int Current
    {
        get
        {
            // The initial -1 and MissingPlatformFile (-2) are both below zero, so a missing
            // resource is looked for again on the next read, while Unknown (0) is kept.
            if (current < 0)
                ReloadCurrentPlatformFile();
            return current;
        }
    }

    public static string CurrentPlatformName => GetPlatformName(Current);

    public static void ReloadCurrentPlatformFile() => current = ReadPlatformFile();

    /// <summary>
    /// The text "9" gives Linux and "abc" gives Unknown; a number without a constant, such as 6, is
    /// returned as it is.
    /// </summary>
    public static int ReadPlatformFile() => Resources.Load<string>(PlatformFileResourcePath) switch
    {
        null => MissingPlatformFile,
        string text => int.TryParse(text, CultureInfo.InvariantCulture, out int platform) ? platform : Unknown,
    };

    public static string GetPlatformName(int platform) => platform switch
    {
        iOS => "iOS",
        tvOS => "tvOS",
        Android => "Android",
        Amazon => "Amazon",
        WSAPlayer => "WSAPlayer",
        macOS => "macOS",
        WindowsStandalone => "WindowsStandalone",
        Linux => "Linux",
        WebGL => "WebGL",
        SamsungTV => "SamsungTV",
        Switch => "Nintendo Switch",
        _ => "Unknown",
    };
}
