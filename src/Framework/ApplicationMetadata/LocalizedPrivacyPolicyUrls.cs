namespace Ostrel.Metadata.Configuration;

public class LocalizedPrivacyPolicyUrls
{
    /// <summary>Two letters, such as "de".</summary>
    public string isoLanguageCode = "";

    public string privacyPolicyUrl = "";

    public string termsOfServiceUrl = "";
}
