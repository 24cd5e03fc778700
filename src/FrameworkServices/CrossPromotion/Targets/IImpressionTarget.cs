namespace Ostrel.CrossPromo;

/// <summary>Reports that an ad was on screen. Targets are tried by descending priority until one says it reported.</summary>
public interface IImpressionTarget
{
    int Priority { get; }

    void Initialize();

    void Deinitialize();

    Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo);
}
