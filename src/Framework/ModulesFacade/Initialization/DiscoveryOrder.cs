namespace Ostrel.Initialization;

/// <summary>
/// The order in which services are considered. Dependencies leave some freedom in the start order, and this list takes it
/// away, so that the order does not hang on which module loaded first or how the compiler laid out its types.
/// </summary>
internal static class DiscoveryOrder
{
    private static readonly string[] TypeNames =
    [
        "ApplicationMetadataService",
        "CrossPromoService",
        "AdvertisementsService",
        "ConsentService",
        "AndroidFirebaseMessagingService",
        "AndroidFirebaseCrashlyticsService",
        "AndroidFirebaseRemoteConfigService",
        "AndroidFirebaseService",

        "IActivityService",
        "IVorlanHostService",
        "ILoggerConfiguratorService",
        "ILocalizationService",
        "IInputService",
        "IAssetsService",
    ];

    /// <summary>Types that are not listed follow, by name.</summary>
    public static IEnumerable<Type> Sort(IEnumerable<Type> types) =>
        types.OrderBy(Rank).ThenBy(type => type.FullName, StringComparer.Ordinal);

    private static int Rank(Type type) => Array.IndexOf(TypeNames, type.Name) is >= 0 and int rank ? rank : TypeNames.Length;
}
