namespace Ostrel.CrossPromo;

/// <summary>Carries out a tap on an ad. Targets are tried by descending priority until one says it handled the tap.</summary>
public interface IClickTarget
{
    int Priority { get; }

    void Initialize();

    void Deinitialize();

    Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo);
}
