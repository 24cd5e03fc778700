/*
 * Holds what IWaterfallsSource returns when asked for a promoted app's signature.
 */
namespace Ostrel.CrossPromo;

public interface IAdSignature
{
    string Signature { get; }

    string Nonce { get; }

    long Timestamp { get; }

    ushort CampaignId { get; }

    string PromotedAppId { get; }

    string PromotingAppId { get; }
}
