/*
 * Holds the settings that PrivacyPolicyView reads on each showing. Each text comes as a pair, a
 * localization key and a plain string, and the fields keep these defaults where the configuration
 * sets nothing.
 */
using Ostrel.Config;

namespace Ostrel.Privacy;

public sealed class PrivacyPolicyViewConfigNode : ConfigNode
{
    public const string NodeKey = "core.default_pp_screen";

    /// <summary>
    /// Handed to the popup bridge as pauseGame before the popup is shown.
    /// </summary>
    public bool pausePlexorWhenDisplayingPopup = true;
    /// <summary>
    /// If false, the plain texts are used; if true, they serve only when a lookup gives null.
    /// </summary>
    public bool useLocalizationModule = true;
    public string popupTitleKey = "pp_popup_title";
    public string popupContentKey = "pp_popup_contents_both";
    public string privacyPolicyButtonLabelKey = "pp_privacy_policy_button_label";
    public string termsOfServiceButtonLabelKey = "pp_tos_button_label";
    public string acknowledgeButtonLabelKey = "pp_ack_button_label";
    public string cancelMessageKey = "pp_cancel_label";
    public string popupTitleText = "Important Notice";
    public string popupContentText = "I confirm I have read and accept the Privacy Policy and Terms of Service.";
    public string privacyPolicyButtonLabelText = "Privacy Policy";
    public string termsOfServiceButtonLabelText = "Terms of Service";
    public string acknowledgeButtonLabelText = "Accept & Continue";
    public string cancelMessageText = "You need to accept the privacy policy first.";

    public override string Key => NodeKey;
}
