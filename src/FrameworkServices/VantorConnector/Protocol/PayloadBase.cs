/*
 * Identifiers for event bodies, under "tracking_" names where QueuePayload uses plain "idfa" and
 * "idfv".
 */
using Ostrel.Serialization.Json;

namespace Ostrel.CrossPromo.Vantor;

public abstract class PayloadBase
{
    [SerializeToJsonAs("tracking_idfa")] public string? idfa;
    [SerializeToJsonAs("tracking_idfv")] public string? idfv;
    [SerializeToJsonAs("app_id")] public string? appId;
}
