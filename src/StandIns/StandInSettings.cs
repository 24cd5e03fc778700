namespace Hangtime.StandIns;

/// <summary>Ways to make the stand-ins misbehave: ints in settings.json, on when 1.</summary>
public static class StandInSettings
{
    public const string Offline = "standIn.offline";
    public const string NoAdFill = "standIn.noAdFill";
    public const string AdShowFails = "standIn.adShowFails";
    public const string LimitAdTracking = "standIn.limitAdTracking";

    internal static bool IsOn(string key) => App.Settings.GetInt(key) == 1;

    /// <summary>A random identifier that stays the same for this data folder.</summary>
    internal static string Identifier(string purpose)
    {
        string key = "standIn.id." + purpose;
        if (!App.Settings.Has(key))
            App.Settings.SetString(key, Guid.NewGuid().ToString());
        return App.Settings.GetString(key);
    }
}
