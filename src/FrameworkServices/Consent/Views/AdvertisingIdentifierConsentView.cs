namespace Ostrel.Privacy;

/// <summary>Shows nothing: here the platform's own setting decides.</summary>
public sealed class AdvertisingIdentifierConsentView : IConsentView
{
    public ConsentType SupportedConsentTypes => ConsentType.AdvertisingIdentifier;

    public Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> states) => Task.FromResult(new ConsentViewResult(states));
}
