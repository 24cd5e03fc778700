/*
 * Gives read access to one answer about the identifier; the error message may be null.
 */
namespace Ostrel.Advertisements;

public interface IAdvertisingIdentifierStatus
{
    bool IsSupported { get; }

    string AdvertisingIdentifier { get; }

    string? ErrorMessage { get; }
}
