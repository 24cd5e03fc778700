using Ostrel.Utility;

namespace Ostrel.CrossPromo;

/// <summary>
/// Made anew for each show. The page reports on a thread of its own; the reports are handed to the main thread here, so
/// that the ad, its controller and every subscriber see them where the rest of the game runs.
/// </summary>
public sealed class RewardedAndroidListner
{
    public void OnAdEventReceived(string adId, string eventId, string data)
    {
        ConsoleLog.Info("ENTER callback OnAndroidAdEventReceived: " + adId + " " + eventId + " " + data);
        ThreadUtility.ExecuteOnMainThread(() => RewardedController.HandleAdEvent(adId, eventId, data));
    }
}
