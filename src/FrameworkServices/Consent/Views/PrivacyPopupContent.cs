/*
 * Carries the popup's texts and optional URLs from PrivacyPolicyView to the bridge.
 */
namespace Ostrel.Privacy;

public sealed record PrivacyPopupContent(
    string Title,
    string Description,
    string TermsLabel,
    string PrivacyLabel,
    string AcknowledgeLabel,
    string? TermsUrl,
    string? PrivacyUrl,
    string CancelMessage);
