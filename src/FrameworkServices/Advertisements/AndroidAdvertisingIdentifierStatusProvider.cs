/*
 * Asks the platform bridge for the advertising information and passes it on as a supported status,
 * even when it carries an error.
 */
namespace Ostrel.Advertisements;

public sealed class AndroidAdvertisingIdentifierStatusProvider : AdvertisingIdentifierStatusProvider
{
    protected override void RequestAdvertisingIdentifierStatus() => Bridges.Get<IAdvertisingBridge>().DetermineAdvertisingInfo(
        info => OnAdvertisingIdentifierStatusReceived(new AdvertisingIdentifierStatus(info.Identifier, info.Error, IsSupported: true)));
}
