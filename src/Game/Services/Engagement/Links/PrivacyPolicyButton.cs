/*
 * Gives LegalLinkButton the privacy policy address, used when urlToOpen is empty.
 */
using Ostrel.Metadata;

namespace Hangtime.Game;

public sealed class PrivacyPolicyButton : LegalLinkButton
{
    protected override string? AddressIn(IApplicationMetadataService metadata) => metadata.GetPrivacyPolicyUrl();
}
