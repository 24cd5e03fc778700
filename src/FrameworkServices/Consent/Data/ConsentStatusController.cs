/*
 * Routes each status by its type: AdvertisingIdentifier goes to a source found by reflection, the
 * others to the store that the configuration names. Either may be absent, and the methods then
 * fall back to Unknown, to doing nothing or to false, so ConsentService needs no checks for them.
 * Only the source's changes are raised as events here; a caller that writes to the store must
 * announce the change itself.
 */
using Ostrel.Privacy.Configuration;
using Ostrel.Utility;

namespace Ostrel.Privacy.Data;

/// <summary>Sends the advertising identifier's status to its own source, and every other to the store.</summary>
internal sealed class ConsentStatusController
{
    private readonly IConsentStatusData? store;
    private readonly IAdvertisingIdentifierStatusData? identifier;

    public ConsentStatusController(string? storeTypeName)
    {
        store = CreateStore(storeTypeName);
        if (store is null)
        {
            Log.ErrorFormat(
                "{0} could not create instance of '{1}'. Consent statuses won't be saved. Check '{2}'",
                nameof(ConsentStatusController), storeTypeName ?? "", nameof(ConsentConfigNode));
        }

        // If several types implement the interface, the first one listed is used.
        if (ReflectionUtility.GetInheritingTypes(typeof(IAdvertisingIdentifierStatusData)).FirstOrDefault() is { } sourceType)
        {
            identifier = (IAdvertisingIdentifierStatusData)Activator.CreateInstance(sourceType)!;
            // The lambda reads the event when it runs, so handlers added after construction are
            // called too.
            identifier.ConsentStatusChanged += status => ConsentStatusChanged?.Invoke(ConsentType.AdvertisingIdentifier, status);
        }
        else
        {
            Log.WarningFormat(
                "{0} could not find implementation of '{1}' for current platform. Status of AdvertisingIdentifier consent will stay Unknown.",
                nameof(ConsentStatusController), nameof(IAdvertisingIdentifierStatusData));
        }
    }

    public event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    /// <summary>
    /// The final fallback covers both branches: a missing source or store yields null, which
    /// becomes Unknown.
    /// </summary>
    public ConsentStatus GetConsentStatus(ConsentType type) =>
        (type == ConsentType.AdvertisingIdentifier ? identifier?.GetConsentStatus() : store?.GetConsentStatus(type)) ?? ConsentStatus.Unknown;

    public void SetConsentStatus(ConsentType type, ConsentStatus status)
    {
        if (type == ConsentType.AdvertisingIdentifier)
            identifier?.SetConsentStatus(status);
        else
            store?.SetConsentStatus(type, status);
    }

    /// <summary>
    /// Concerns the store alone; without one it reports false. The identifier's source has no save
    /// step.
    /// </summary>
    public Task<bool> SaveConsentStatuses() => store?.SaveConsentStatuses() ?? Task.FromResult(false);

    /// <summary>
    /// Completes only when both have finished, the source first; a missing one counts as ready.
    /// </summary>
    public async Task WaitForInitialization()
    {
        await (identifier?.WaitForInitialization() ?? Task.CompletedTask);
        await (store?.WaitForInitialization() ?? Task.CompletedTask);
    }

    /// <summary>
    /// Gives null for an unknown name, a type that is not an IConsentStatusData or a constructor
    /// that throws. Activator wraps the constructor's exception in TargetInvocationException, hence
    /// the catch below.
    /// </summary>
    private static IConsentStatusData? CreateStore(string? typeName)
    {
        if (ReflectionUtility.GetTypeIncludingFormerNames(typeName ?? "") is not { } type || !type.IsAssignableTo(typeof(IConsentStatusData)))
            return null;
        try
        {
            return (IConsentStatusData?)Activator.CreateInstance(type);
        }
        catch (System.Reflection.TargetInvocationException)
        {
            // A store that cannot work here refuses at construction; the player then decides again at each launch.
            return null;
        }
    }
}
