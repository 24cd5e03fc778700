/*
 * Keeps each status as an integer setting under IConsentStatusData.KeyOf, with nothing to load or
 * flush: waiting completes at once and SaveConsentStatuses simply reports true.
 */
namespace Ostrel.Privacy.Data;

/// <summary>Keeps decisions in the settings store, which saves by itself.</summary>
public sealed class PlayerPrefsConsentStatusData : IConsentStatusData
{
    public Task WaitForInitialization() => Task.CompletedTask;

    public ConsentStatus GetConsentStatus(ConsentType type) => (ConsentStatus)App.Settings.GetInt(IConsentStatusData.KeyOf(type));

    public void SetConsentStatus(ConsentType type, ConsentStatus status) => App.Settings.SetInt(IConsentStatusData.KeyOf(type), (int)status);

    public Task<bool> SaveConsentStatuses() => Task.FromResult(true);
}
