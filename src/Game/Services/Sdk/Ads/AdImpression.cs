namespace Kestrune.ZuzadOvirev;

/// <summary>One paid showing of an ad. Revenue is in US dollars.</summary>
public sealed record AdImpression(string AdUnitId, string NetworkName, string CreativeIdentifier, string Placement, double Revenue);
