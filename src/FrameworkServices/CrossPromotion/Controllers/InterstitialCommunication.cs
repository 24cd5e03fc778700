/*
 * Turns the interstitial page's messages into calls on the bound InterstitialController.
 * Initialize binds it, Deinitialize lets it go, and every message passes through Forward.
 */
namespace Ostrel.CrossPromo;

/// <summary>The object the interstitial page reports to by name. Without a controller the reports are dropped.</summary>
public sealed class InterstitialCommunication : Component
{
    private InterstitialController? controller;

    public void Initialize(InterstitialController owner) => controller = owner;

    public void Deinitialize() => controller = null;

    /// <summary>
    /// Success and failure share OnAdExecuted; the flag tells them apart.
    /// </summary>
    public void OnAdShown(string id) => Forward("OnAdShown", id, c => c.OnAdExecuted(id, true));

    public void OnAdFailedToShow(string id) => Forward("OnAdFailedToShow", id, c => c.OnAdExecuted(id, false));

    public void OnAdClicked(string id) => Forward("OnAdClicked", id, c => c.OnAdClicked(id));

    public void OnAdHidden(string id) => Forward("OnAdHidden", id, c => c.OnAdHidden(id));

    private void Forward(string method, string id, Action<InterstitialController> handle)
    {
        // Comes before the controller check, so dropped messages are logged too.
        Log.Info($"[CP] Managed - {method} `{id}`");
        if (controller is not null)
            handle(controller);
    }
}
