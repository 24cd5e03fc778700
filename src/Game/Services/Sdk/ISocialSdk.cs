/*
 * Puts the social SDK behind an interface that CheckSocialSdk initializes first and passes consent
 * to afterwards.
 */
namespace Kestrune.ZuzadOvirev;

public interface ISocialSdk
{
    bool IsInitialized { get; }

    void Initialize(string appId, Action onComplete);

    void SetDataProcessingOptions(string[] options);

    void SetAdvertiserTrackingEnabled(bool enabled);

    void LogRevenue(double amount, string currency, Dictionary<string, object> parameters);
}
