using Ostrel.Initialization;

namespace Ostrel.Metadata;

/// <summary>Who the application is, and where its legal texts are in the device's language.</summary>
[ServiceIdentifyingType]
public interface IApplicationMetadataService : ICoreService
{
    string StoreApplicationIdentifier { get; }

    string GetPrivacyPolicyUrl();

    string GetTermsOfServiceUrl();
}
