/*
 * Serves as the IAdSignature that the waterfall source returns. The public fields carry the JSON
 * names, and the read-only properties show the same values through the interface, so a value set
 * in a field is visible at once in its property.
 */
using Ostrel.Serialization.Json;

namespace Ostrel.CrossPromo.Vantor;

/// <summary>No signature is ever asked for; every query gets this empty record.</summary>
public sealed class SignResponse : IAdSignature
{
    [SerializeToJsonAs("promoted_app")] public string promotedAppId = "";
    [SerializeToJsonAs("source_app")] public string promotingAppId = "";
    [SerializeToJsonAs("nonce")] public string nonce = "";
    [SerializeToJsonAs("signature")] public string signature = "";
    [SerializeToJsonAs("campaign_id")] public ushort campaignId;
    [SerializeToJsonAs("timestamp")] public long timestamp;

    public string Signature => signature;

    public string Nonce => nonce;

    public long Timestamp => timestamp;

    public ushort CampaignId => campaignId;

    public string PromotedAppId => promotedAppId;

    public string PromotingAppId => promotingAppId;
}
