/*
 * Looks for a provider type by reflection when constructed, and hands each request for the
 * identifier to it. If there is none, construction still succeeds with an error in the log, and
 * each request logs another and returns null.
 */
using Ostrel.Utility;

namespace Ostrel.Advertisements;

public sealed class AdvertisementsService : CoreService, IAdvertisementsService
{
    private readonly AdvertisingIdentifierStatusProvider? provider;

    public AdvertisementsService()
    {
        // Only the first type found is used, and it must have a public parameterless constructor.
        if (ReflectionUtility.GetInheritingTypes(typeof(AdvertisingIdentifierStatusProvider)).FirstOrDefault() is { } type)
            provider = (AdvertisingIdentifierStatusProvider)Activator.CreateInstance(type)!;
        else
            Log.Error("Unable to create AdvertisingIdentifierStatusProvider. Implementation not found.");
    }

    public async Task<IAdvertisingIdentifierStatus?> GetAdvertisingIdentifierStatusAsync()
    {
        if (provider is not null)
            return await provider.GetAdvertisingIdentifierStatus();
        Log.Error("Cannot perform GetAdvertisingIdentifierStatusAsync. Advertising identifier status provider does not exist.");
        return null;
    }

    /// <summary>
    /// Nothing to start here, as the provider is already made in the constructor.
    /// </summary>
    protected override void Initialize() { }

    protected override void Deinitialize() { }
}
