/*
 * Root of the queue answer; a differing app id only brings a warning.
 */
using Ostrel.Serialization.Json;

namespace Ostrel.CrossPromo.Vantor;

public sealed class QueueResponse
{
    [SerializeToJsonAs("app")] public string? appId;
    [SerializeToJsonAs("ad_units")] public QueueAdUnits? queueAdUnits;
}
