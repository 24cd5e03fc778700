/*
 * Carries one answer about the advertising identifier as an immutable record compared by value.
 */
namespace Ostrel.Advertisements;

public sealed record AdvertisingIdentifierStatus(string AdvertisingIdentifier, string? ErrorMessage, bool IsSupported)
    : IAdvertisingIdentifierStatus;
