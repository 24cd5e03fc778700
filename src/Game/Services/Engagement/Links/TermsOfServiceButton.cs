/*
 * Gives LegalLinkButton the terms of service address, used when urlToOpen is empty.
 */
using Ostrel.Metadata;

namespace Hangtime.Game;

public sealed class TermsOfServiceButton : LegalLinkButton
{
    protected override string? AddressIn(IApplicationMetadataService metadata) => metadata.GetTermsOfServiceUrl();
}
