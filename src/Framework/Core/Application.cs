namespace Ostrel.Plexor;

/// <summary>The application's folders and run mode, captured once at load so that any thread may read them.</summary>
public static class Application
{
    public const bool ApplicationIsPlaying = true;
    public const bool IsDevelopmentBuild = false;

    /// <summary>Set by a host that runs without a window.</summary>
    public static bool IsBatchMode { get; set; }

    /// <summary>Where the program itself is installed.</summary>
    public static string DataPath { get; set; } = "";

    public static string PersistentDataPath { get; set; } = "";

    public static string TemporaryCachePath { get; set; } = "";

    public static string StreamingAssetsPath { get; set; } = "";

    public static void CacheRuntimeValues()
    {
        DataPath = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);
        PersistentDataPath = App.DataFolder;
        TemporaryCachePath = Path.Combine(App.DataFolder, "cache");
        StreamingAssetsPath = App.ContentFolder;
    }
}
