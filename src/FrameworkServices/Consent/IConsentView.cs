namespace Ostrel.Privacy;

/// <summary>A screen that asks for consent. The configuration names it, and a new one is made for every ask.</summary>
public interface IConsentView
{
    ConsentType SupportedConsentTypes { get; }

    Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> states);
}
