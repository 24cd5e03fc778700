/*
 * Answers and records consent statuses through one ConsentStatusController, and builds the list of
 * views that the asking methods of this class work from. Initialize creates the controller,
 * subscribes to it, builds the views and then starts the automatic ask, in that order. Masks are
 * split into single types by SinglesOf and joined again by Union. Changes reach
 * ConsentStatusChanged through Announce, whether they come from the advertising identifier's
 * source or from the player's answers.
 */
using Ostrel.Data;
using Ostrel.Metadata;
using Ostrel.Privacy.Configuration;
using Ostrel.Privacy.Data;
using Ostrel.Utility;

namespace Ostrel.Privacy;

/// <summary>Keeps the player's decisions, and asks for missing ones through the views that the configuration names.</summary>
[InitializeAfterServices(typeof(IApplicationMetadataService), typeof(IDataService))]
public sealed partial class ConsentService : CoreService, IConsentService
{
    private const string Name = nameof(ConsentService);
    private const string NodeName = nameof(ConsentConfigNode);

    private static readonly ConsentType[] ConsentPriority =
    [
        ConsentType.PrivacyPolicy, ConsentType.Analytics, ConsentType.Profiling, ConsentType.Over16YearsOld,
        ConsentType.AdvertisingIdentifier,
    ];

    /// <summary>
    /// Sorted by number, so a mask unfolds as 1, 2, 4, 8, 16; ConsentPriority instead decides which
    /// view comes first.
    /// </summary>
    private static readonly ConsentType[] SingleTypes = [.. ConsentPriority.Order()];

    /// <summary>
    /// Stays null if the consent node is missing; reads then give Unknown, writes do nothing and
    /// requests return an error.
    /// </summary>
    private ConsentStatusController? controller;
    private List<(Type View, ConsentType Types)> consentViewsInfo = [];
    private Type? managementView;

    public event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    private ConsentType SupportedConsentTypes => Union(consentViewsInfo.Select(info => info.Types));

    public ConsentStatus GetConsentStatus(ConsentType consentType)
    {
        // Only a single type passes. None and combined masks are not in SingleTypes and give
        // Unknown.
        if (SingleTypes.Contains(consentType))
            return controller?.GetConsentStatus(consentType) ?? ConsentStatus.Unknown;
        Log.WarningFormat(
            "{0} {1} invalid '{2}'. {1} method does not support '{2}' parameter in form of bitmask.",
            Name, nameof(GetConsentStatus), nameof(consentType));
        return ConsentStatus.Unknown;
    }

    public void SetConsentStatus(ConsentType consentType, ConsentStatus status)
    {
        foreach (ConsentType single in SinglesOf(consentType))
            controller?.SetConsentStatus(single, status);
    }

    protected override void Initialize()
    {
        if (!Core.Config.ContainsKey(ConsentConfigNode.NodeKey))
        {
            Log.ErrorFormat("'{0}' is not set up. This is required for {1} to work.", NodeName, Name);
            return;
        }

        var node = Core.Config.GetDeserializedPropertyTree<ConsentConfigNode>(ConsentConfigNode.NodeKey);
        controller = new ConsentStatusController(node.consentStatusDataTypeName);
        controller.ConsentStatusChanged += Announce;
        BuildViews(node);
        // Not awaited, so Initialize returns while views are still open. The views must be built
        // by now, because with nothing to wait for this call reaches AskForConsentAsync at once.
        _ = AskForConsentAutomatically(node, controller);
    }

    protected override void Deinitialize()
    {
        // With the list empty, SupportedConsentTypes is None, so a later request for any type is
        // refused.
        consentViewsInfo.Clear();
        controller?.ConsentStatusChanged -= Announce;
    }

    private static IEnumerable<ConsentType> SinglesOf(ConsentType mask) => SingleTypes.Where(single => mask.HasFlag(single));

    private static ConsentType Union(IEnumerable<ConsentType> types) => types.Aggregate(ConsentType.None, (all, type) => all | type);

    /// <summary>
    /// Gives the position of the mask's most urgent type: Analytics with AdvertisingIdentifier
    /// gives 1, Over16YearsOld alone 3. A mask with none of them sorts last.
    /// </summary>
    private static int PriorityOf(ConsentType mask) =>
        Array.FindIndex(ConsentPriority, type => mask.HasFlag(type)) is >= 0 and var index ? index : int.MaxValue;

    /// <summary>
    /// An empty name gives null silently; a name that is not found, or is not an IConsentView, is
    /// also logged.
    /// </summary>
    private static Type? FindView(string? typeName)
    {
        if (string.IsNullOrEmpty(typeName))
            return null;
        if (ReflectionUtility.GetTypeIncludingFormerNames(typeName) is { } type && type.IsAssignableTo(typeof(IConsentView)))
            return type;
        Log.ErrorFormat("{0} consent view type '{1}' not found. Check '{2}'.", Name, typeName, NodeName);
        return null;
    }

    private void BuildViews(ConsentConfigNode node)
    {
        // Entries naming the same view become one item, so Analytics (2) and Profiling (4) on one
        // view are asked for together as 6. Entries without a usable view share the null key and
        // are dropped. OrderBy is stable, so equal priorities keep the configured order.
        consentViewsInfo =
        [
            .. (node.consentTypeViewConfigurations ?? [])
                .GroupBy(entry => FindView(entry.consentViewTypeName), entry => entry.consentType)
                .Where(group => group.Key is not null)
                .Select(group => (View: group.Key!, Types: Union(group)))
                .OrderBy(info => PriorityOf(info.Types)),
        ];
        managementView = FindView(node.consentManagementViewTypeName);
    }

    private void Announce(ConsentType type, ConsentStatus status) => ConsentStatusChanged?.Invoke(type, status);
}
