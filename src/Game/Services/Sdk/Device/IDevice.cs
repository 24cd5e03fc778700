namespace Kestrune.ZuzadOvirev;

/// <summary>The phone itself.</summary>
public interface IDevice
{
    bool IsReachable { get; }

    /// <summary>Width and height; null when the display does not tell.</summary>
    Vector2? ScreenInches { get; }

    /// <summary>The three-letter country code.</summary>
    string GetISOCountry();

    bool HasApp(string packageName);

    /// <summary>One of the system's build properties; empty when it has none of that name.</summary>
    string GetSystemProperty(string key);

    /// <summary>Finds out whether the internet really answers, which reachability does not promise.</summary>
    void CheckConnection(Action<bool> answer);

    void OpenUrl(Uri address);

    void OpenSettings(string action);

    /// <summary>Ends the process as an uncaught exception would.</summary>
    void Crash(Exception exception);
}
