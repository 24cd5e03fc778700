namespace Ostrel.Privacy.Configuration;

/// <summary>Which view asks for a consent type.</summary>
public sealed class ConsentTypeViewConfiguration
{
    public ConsentType consentType;
    public string? consentViewTypeName;
    public bool askForConsentAutomatically;
}
