/*
 * Defines how ConsentStatusController reads, writes and saves decisions.
 */
namespace Ostrel.Privacy.Data;

/// <summary>Where decisions are stored.</summary>
public interface IConsentStatusData
{
    /// <summary>
    /// Analytics gives consent_status_Analytics, so renaming a ConsentType member loses its stored
    /// decision.
    /// </summary>
    static string KeyOf(ConsentType type) => "consent_status_" + type;

    Task WaitForInitialization();

    ConsentStatus GetConsentStatus(ConsentType type);

    void SetConsentStatus(ConsentType type, ConsentStatus status);

    Task<bool> SaveConsentStatuses();
}
