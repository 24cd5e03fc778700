namespace Ostrel.Advertisements;

/// <summary>The platform's answer about the advertising identifier.</summary>
public readonly record struct AdvertisingInfo(string Identifier, string? Error, bool LimitTracking);
