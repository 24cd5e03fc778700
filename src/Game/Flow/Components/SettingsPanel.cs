/*
 * Fetches both addresses together from the application metadata service when either property is
 * first read, and answers later reads from the static fields.
 */
using Ostrel;
using Ostrel.Metadata;

namespace Hangtime.Game;

/// <summary>The application's privacy-policy and terms addresses, asked for once a launch.</summary>
public static class SettingsPanel
{
    private static string ppUrl = "";
    private static string tosUrl = "";
    private static bool isPrivacyPolicyReady;

    public static string PrivacyPolicyUrl
    {
        get
        {
            Prepare();
            return ppUrl;
        }
    }

    public static string TermsOfServiceUrl
    {
        get
        {
            Prepare();
            return tosUrl;
        }
    }

    private static void Prepare()
    {
        if (isPrivacyPolicyReady)
            return;
        // Set before the lookup, so there is one attempt only; if the service is absent, both
        // addresses stay empty.
        isPrivacyPolicyReady = true;
        if (Core.GetService<IApplicationMetadataService>() is { } metadata)
            (tosUrl, ppUrl) = (metadata.GetTermsOfServiceUrl() ?? "", metadata.GetPrivacyPolicyUrl() ?? "");
    }
}
