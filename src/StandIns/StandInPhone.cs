using Hangtime.Game;
using Kestrune.ZuzadOvirev;
using Ostrel;
using Ostrel.Advertisements;
using Ostrel.CrossPromo;
using Ostrel.CrossPromo.Vantor;
using Ostrel.Firebase;
using Ostrel.Privacy;
using Ostrel.UI.PredefinedWindows;

namespace Hangtime.StandIns;

/// <summary>The one place where the phone and its SDKs are replaced. All stand-ins are local: nothing leaves the machine.</summary>
public static class StandInPhone
{
    /// <summary>Returns once every record asked for so far is in its file in the data folder.</summary>
    public static void FlushRecords() => World.Current.System<JournalWriter>().Flush();

    public static void Install()
    {
        var analytics = new LocalAnalytics();
        Bridges.Provide<IAnalyticsBridge>(analytics);
        Bridges.Provide<IAttributionSdk>(new LocalAttribution(analytics));
        Bridges.Provide<ISocialSdk>(new LocalSocialSdk(analytics));
        Bridges.Provide<ICrashReportBridge>(new LocalCrashReports());
        Bridges.Provide<IRemoteConfigBridge>(new LocalRemoteConfig());
        Bridges.Provide<IMediationSdk>(new PlaceholderAds());
        Bridges.Provide<IPrivacyPopupBridge>(new PrivacyPopup());
        Bridges.Provide<IMessageDialogWindow>(new MessageDialog());

        var messages = new LocalMessages();
        Bridges.Provide<IPushBridge>(messages);
        Bridges.Provide<INotifications>(messages);

        var device = new LocalDevice();
        Bridges.Provide<IDevice>(device);
        Bridges.Provide<IAdvertisingBridge>(device);
        Bridges.Provide<IHaptics>(device);
        Bridges.Provide<IAddressOpener>(device);
        Bridges.Provide<IInstalledApps>(device);
        Bridges.Provide<IHouseAdPages>(new HouseAdPages());

        // Before the services start, so that the first queue request finds it listening.
        Bridges.Provide(PromotionSettings.Start());
    }
}
