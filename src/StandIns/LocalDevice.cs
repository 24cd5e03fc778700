using System.Globalization;
using Hangtime.Game;
using Kestrune.ZuzadOvirev;
using Ostrel.Advertisements;
using Ostrel.CrossPromo;

namespace Hangtime.StandIns;

/// <summary>A phone with no apps and no haptics, whose links open a page inside the game.</summary>
internal sealed class LocalDevice : IDevice, IAdvertisingBridge, IHaptics, IAddressOpener, IInstalledApps
{
    public bool IsReachable => !StandInSettings.IsOn(StandInSettings.Offline);

    public Vector2? ScreenInches => null;

    public bool IsSupported => false;

    // A desktop has no such properties.
    public string GetSystemProperty(string key) => "";

    public string GetISOCountry()
    {
        try
        {
            // A locale with a region, such as en-US, gives USA; one without, such as plain en,
            // makes RegionInfo throw, and the country is then empty.
            return new RegionInfo(App.SystemLocale).ThreeLetterISORegionName;
        }
        catch (ArgumentException)
        {
            return "";
        }
    }

    public bool HasApp(string packageName) => false;

    /// <summary>
    /// Reachability is read when the answer is delivered, so a setting changed in between counts.
    /// </summary>
    public void CheckConnection(Action<bool> answer) => Later.Call(() => answer(IsReachable));

    /// <summary>An app link leads nowhere, as on a phone without that app.</summary>
    public void OpenUrl(Uri address)
    {
        if (address.Scheme is "http" or "https" or "market")
            Later.Call(() => LinkPage.Open(address.ToString()));
    }

    public void Open(Uri address) => OpenUrl(address);

    public bool IsInstalled(string packageName) => HasApp(packageName);

    public void OpenSettings(string action) => Later.Call(() => LinkPage.Open(action));

    public void Crash(Exception exception)
    {
        ZvSDK.CrashlyticsLogException(exception);
        // An exception on a thread of its own passes no caller's catch, so it ends the process; it
        // is logged first because nothing after it is sure to run.
        new Thread(() => throw exception).Start();
    }

    public void DetermineAdvertisingInfo(Action<AdvertisingInfo> onAdvertisingIdentifierStatusReceived) => Later.Call(() =>
        onAdvertisingIdentifierStatusReceived(
            new AdvertisingInfo(StandInSettings.Identifier("advertising"), null, StandInSettings.IsOn(StandInSettings.LimitAdTracking))));

    public void Impact(IHaptics.Strength strength) { }
}
