namespace Ostrel.CrossPromo;

/// <summary>The object the banner page reports to by name. Without a controller the reports are dropped.</summary>
public sealed class BannerCommunication : Component
{
    private BannerController? controller;

    public void Initialize(BannerController owner) => controller = owner;

    public void Deinitialize() => controller = null;

    public void OnBannerShown(string id) => Forward("[CP] Managed - OnBannerShown `{0}`", id, c => c.OnAdExecuted(id, true));

    public void OnBannerFailedToShow(string id) => Forward("[CP] Managed - OnBannerFailedToShow `{0}`", id, c => c.OnAdExecuted(id, false));

    public void OnBannerClicked(string id) => Forward("[CP] Managed - OnBannerClicked `{0}`", id, c => c.OnAdClicked(id));

    public void OnBannerOverriden(string id) => Forward("[CP] Managed - OnBannerOverriden `{0}`", id, c => c.OnAdOverriden(id));

    public void OnBannerUnloaded(string id) => Forward("[CP] Managed - OnBannerUnloaded `{0}`", id, c => c.OnBannerUnloaded(id));

    private void Forward(string line, string id, Action<BannerController> handle)
    {
        Log.Info(string.Format(line, id));
        if (controller is not null)
            handle(controller);
    }
}
