/*
 * Fetches the platform's advertising information and delivers it through a callback, not a return
 * value.
 */
namespace Ostrel.Advertisements;

public interface IAdvertisingBridge
{
    void DetermineAdvertisingInfo(Action<AdvertisingInfo> onAdvertisingIdentifierStatusReceived);
}
