namespace Ostrel.CrossPromo;

/// <summary>Refuses ads of apps that are already installed. Asked afresh each time, since an app may be removed meanwhile.</summary>
public sealed class LocalAdFilter : IAdFilter
{
    public void Initialize() { }

    public void Deinitialize() { }

    public bool CanShowAd(AdFilterArgs args)
    {
        try
        {
            return Bridges.Find<IInstalledApps>() is not { } apps || !apps.IsInstalled(args.bundleId);
        }
        catch (Exception)
        {
            return true;
        }
    }
}
