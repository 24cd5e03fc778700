namespace Ostrel.CrossPromo;

/// <summary>The object the interstitial page reports to by name. Without a controller the reports are dropped.</summary>
public sealed class InterstitialCommunication : Component
{
    private InterstitialController? controller;

    public void Initialize(InterstitialController owner) => controller = owner;

    public void Deinitialize() => controller = null;

    public void OnAdShown(string id) => Forward("[CP] Managed - OnAdShown `{0}`", id, c => c.OnAdExecuted(id, true));

    public void OnAdFailedToShow(string id) => Forward("[CP] Managed - OnAdFailedToShow `{0}`", id, c => c.OnAdExecuted(id, false));

    public void OnAdClicked(string id) => Forward("[CP] Managed - OnAdClicked `{0}`", id, c => c.OnAdClicked(id));

    public void OnAdHidden(string id) => Forward("[CP] Managed - OnAdHidden `{0}`", id, c => c.OnAdHidden(id));

    private void Forward(string line, string id, Action<InterstitialController> handle)
    {
        Log.Info(string.Format(line, id));
        if (controller is not null)
            handle(controller);
    }
}
