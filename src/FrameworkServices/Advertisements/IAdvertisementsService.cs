using Ostrel.Initialization;

namespace Ostrel.Advertisements;

/// <summary>Reads the advertising identifier. Whether it may be used is for consent to say.</summary>
[ServiceIdentifyingType]
public interface IAdvertisementsService : ICoreService
{
    Task<IAdvertisingIdentifierStatus?> GetAdvertisingIdentifierStatusAsync();
}
