namespace Hangtime.Engine;

/// <summary>What game code may know about, and ask of, the program it runs in.</summary>
public static class App
{
    public const string Name = "Hangtime";

    /// <summary>The package name under which stores and servers know the game.</summary>
    public const string Identifier = "example.hangtime";

    /// <summary>The picture and the pointer use this space, origin at the bottom left, whatever the window's size.</summary>
    public const float ScreenWidth = 1080;

    /// <inheritdoc cref="ScreenWidth"/>
    public const float ScreenHeight = 1920;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The shipped, read-only files.</summary>
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The edition's own writable folder.</summary>
    public static string DataFolder => World.Current.Options.DataFolder;

    /// <summary>The player's locale as the system names it, such as "en-US".</summary>
    public static string SystemLocale => World.Current.Options.Locale;

    public static SettingsStore Settings => World.Current.Settings;

    public static bool IsPaused { get; internal set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Holds off the screen saver.</summary>
    public static bool KeepScreenAwake { get; set; }

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void Reset() => IsPaused = QuitRequested = KeepScreenAwake = false;
}
