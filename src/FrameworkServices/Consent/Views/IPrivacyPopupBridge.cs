namespace Ostrel.Privacy;

public interface IPrivacyPopupBridge
{
    void ConfigureTosAndPrivacyPolicyPopup(bool pauseGame);

    /// <summary>Only accepting closes the popup, and that is reported to <paramref name="receiver"/>.</summary>
    void ShowTosAndPrivacyPolicyPopup(PrivacyPopupContent content, PrivacyPolicyViewController receiver);
}
