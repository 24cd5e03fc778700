using Ostrel.Initialization;

namespace Ostrel.Privacy;

[ServiceIdentifyingType]
public interface IConsentService : ICoreService
{
    /// <summary>Raised once for each single type whose status changed.</summary>
    event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    ConsentStatus GetConsentStatus(ConsentType consentType);

    /// <summary>Stores the status for every type of the mask, without an event.</summary>
    void SetConsentStatus(ConsentType consentType, ConsentStatus status);

    Task<ConsentViewResult> AskForConsentAsync(ConsentType consentType);

    Task<ConsentViewResult> OpenConsentManagementAsync();
}
