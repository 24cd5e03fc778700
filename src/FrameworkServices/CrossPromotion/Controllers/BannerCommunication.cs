/*
 * Turns the banner page's messages, each carrying a banner identifier, into calls on the bound
 * BannerController. Initialize binds the controller and Deinitialize lets it go; every message
 * passes through Forward.
 */
namespace Ostrel.CrossPromo;

/// <summary>The object the banner page reports to by name. Without a controller the reports are dropped.</summary>
public sealed class BannerCommunication : Component
{
    private BannerController? controller;

    public void Initialize(BannerController owner) => controller = owner;

    public void Deinitialize() => controller = null;

    /// <summary>
    /// Shown and failed both end in OnAdExecuted and differ in the flag, which decides between an
    /// impression and ShowFailed.
    /// </summary>
    public void OnBannerShown(string id) => Forward("OnBannerShown", id, c => c.OnAdExecuted(id, true));

    public void OnBannerFailedToShow(string id) => Forward("OnBannerFailedToShow", id, c => c.OnAdExecuted(id, false));

    public void OnBannerClicked(string id) => Forward("OnBannerClicked", id, c => c.OnAdClicked(id));

    public void OnBannerOverriden(string id) => Forward("OnBannerOverriden", id, c => c.OnAdOverriden(id));

    public void OnBannerUnloaded(string id) => Forward("OnBannerUnloaded", id, c => c.OnBannerUnloaded(id));

    private void Forward(string method, string id, Action<BannerController> handle)
    {
        // Logged ahead of the controller check, so a dropped report still leaves a trace.
        Log.Info($"[CP] Managed - {method} `{id}`");
        if (controller is not null)
            handle(controller);
    }
}
