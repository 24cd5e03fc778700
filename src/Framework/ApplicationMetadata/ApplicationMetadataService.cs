/*
 * Serves the store identifier and the legal addresses from the configuration node that Initialize
 * loads. Both address getters look up the device's language first and fall back to the node's
 * general address.
 */
using Ostrel.Metadata.Configuration;

namespace Ostrel.Metadata;

public class ApplicationMetadataService : CoreService, IApplicationMetadataService
{
    private ApplicationMetadataConfigNode configNode = new();

    public string StoreApplicationIdentifier => App.Identifier;

    /// <summary>
    /// The first entry for the language wins; a missing list or no match gives null.
    /// </summary>
    private LocalizedPrivacyPolicyUrls? Localized => configNode.localizedUrls?.Find(urls => string.Equals(
        urls.isoLanguageCode, SystemLocaleProvider.CultureInfo.TwoLetterISOLanguageName, StringComparison.OrdinalIgnoreCase));

    public string GetPrivacyPolicyUrl() => Localized is { } urls ? urls.privacyPolicyUrl : configNode.privacyPolicyUrl;

    public string GetTermsOfServiceUrl() => Localized is { } urls ? urls.termsOfServiceUrl : configNode.termsOfServiceUrl;

    protected override void Initialize() =>
        configNode = Core.Config.GetDeserializedPropertyTree<ApplicationMetadataConfigNode>(ApplicationMetadataConfigNode.ConfigKey);

    protected override void Deinitialize() { }
}
