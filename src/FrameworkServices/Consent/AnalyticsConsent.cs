namespace Ostrel.Privacy;

public static class AnalyticsConsent
{
    /// <summary>Reports whether analytics are allowed: now if that is decided, and at every later decision or withdrawal.</summary>
    public static void FollowAnalytics(this IConsentService consent, Action<bool> allowed)
    {
        consent.ConsentStatusChanged += Report;
        Report(ConsentType.Analytics, consent.GetConsentStatus(ConsentType.Analytics));

        void Report(ConsentType type, ConsentStatus status)
        {
            if (type == ConsentType.Analytics && status != ConsentStatus.Unknown)
                allowed(status == ConsentStatus.Granted);
        }
    }
}
