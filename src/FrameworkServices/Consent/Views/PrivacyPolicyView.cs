/*
 * Shows the native popup and turns its closing into a granted result. Show attaches to a proxy
 * component, passes it to the bridge as the receiver and waits until the proxy raises PopupClosed;
 * then it removes the proxy and answers. ContentOf chooses between localized and plain texts.
 */
using Ostrel.Localization;
using Ostrel.Metadata;
using Ostrel.Native;

namespace Ostrel.Privacy;

/// <summary>The terms and privacy popup. It cannot be refused: closing it grants everything it was asked for.</summary>
public sealed class PrivacyPolicyView : IConsentView
{
    private const string ProxyObjectName = "core_default_pp_tos_view";

    private bool isOpen;

    /// <summary>
    /// 31 without 8 gives 23: the advertising identifier cannot be granted by this popup.
    /// </summary>
    public ConsentType SupportedConsentTypes => ConsentType.All & ~ConsentType.AdvertisingIdentifier;

    public async Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> states)
    {
        if (isOpen)
            return new ConsentViewResult("Can't show multiple consent screens at once");
        isOpen = true;
        var closed = new TaskCompletionSource();
        var controller = NativeProxyUtility.GetOrAddNativeProxy<PrivacyPolicyViewController>(ProxyObjectName);
        // Attached before the popup is shown, so that its close message cannot be missed.
        controller.PopupClosed += closed.SetResult;

        var node = Core.Config.GetDeserializedPropertyTree<PrivacyPolicyViewConfigNode>(PrivacyPolicyViewConfigNode.NodeKey);
        var popup = Bridges.Get<IPrivacyPopupBridge>();
        popup.ConfigureTosAndPrivacyPolicyPopup(node.pausePlexorWhenDisplayingPopup);
        popup.ShowTosAndPrivacyPolicyPopup(ContentOf(node), controller);
        await closed.Task;

        // Delegates made from the same method and target are equal, so this removes the handler
        // added above. Left attached, it would throw on another close, as SetResult works only
        // once.
        controller.PopupClosed -= closed.SetResult;
        NativeProxyUtility.RemoveNativeProxy<PrivacyPolicyViewController>(ProxyObjectName);
        isOpen = false;
        // The states passed in are copied with a new status, so the answer covers exactly the
        // types asked for.
        return new ConsentViewResult([.. states.Select(state => state with { ConsentStatus = ConsentStatus.Granted })]);
    }

    private static PrivacyPopupContent ContentOf(PrivacyPolicyViewConfigNode node)
    {
        // Null when localization is switched off or absent; Text then returns the plain string. In
        // the second case an error is logged, but the popup still appears.
        ILocalizationService? localization = node.useLocalizationModule ? Core.Localization : null;
        if (node.useLocalizationModule && localization is null)
            Log.Error("There is no Localization module in the project. Check your Privacy Policy View Config Node.");
        string Text(string key, string plain) => localization?.GetString(key) ?? plain;

        // Without the metadata service both URLs are null.
        var metadata = Core.GetService<IApplicationMetadataService>();
        return new PrivacyPopupContent(
            Text(node.popupTitleKey, node.popupTitleText),
            Text(node.popupContentKey, node.popupContentText),
            Text(node.termsOfServiceButtonLabelKey, node.termsOfServiceButtonLabelText),
            Text(node.privacyPolicyButtonLabelKey, node.privacyPolicyButtonLabelText),
            Text(node.acknowledgeButtonLabelKey, node.acknowledgeButtonLabelText),
            metadata?.GetTermsOfServiceUrl(),
            metadata?.GetPrivacyPolicyUrl(),
            Text(node.cancelMessageKey, node.cancelMessageText));
    }
}
