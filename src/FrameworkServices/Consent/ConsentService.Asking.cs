/*
 * Asks the player for consent through the configured views, then stores, saves and announces what
 * changed. AskForConsentAutomatically, started by Initialize, collects undecided types and hands
 * them to AskForConsentAsync, which runs AskThrough for each matching view;
 * OpenConsentManagementAsync shows the management view instead. Both public methods take a
 * snapshot of the statuses first, because ApplyConsentStatusChange compares the answers with it to
 * find the real changes.
 */
using Ostrel.Privacy.Configuration;
using Ostrel.Privacy.Data;

namespace Ostrel.Privacy;

public sealed partial class ConsentService
{
    private const string Ask = nameof(AskForConsentAsync);

    /// <summary>Shows the views one after another. If one fails, nothing is stored, not even what earlier ones decided.</summary>
    public async Task<ConsentViewResult> AskForConsentAsync(ConsentType consentType)
    {
        // One unsupported type refuses the whole request before a view opens: with 3 supported,
        // asking for 6 leaves 6 & ~3 = 4, Profiling.
        ConsentType unsupported = consentType & ~SupportedConsentTypes;
        if (unsupported != ConsentType.None || controller is null)
        {
            Log.ErrorFormat(
                "{0} {1} unable to ask for consent of type '{2}'. Supported consent types are '{3}'. Configure consent views for missing types in '{4}'.",
                Name, Ask, unsupported, SupportedConsentTypes, NodeName);
            return new ConsentViewResult("Unable to ask for consent. Unsupported consent type.");
        }

        // The snapshot is taken after this wait, because the advertising identifier's source may
        // still change its status until it has answered.
        await controller.WaitForInitialization();
        List<ConsentState> before = StatesOf(ConsentType.All);
        List<ConsentState> decided = [];
        // A view is used if it shares a bit with the request, and then shows its whole configured
        // mask: asking for Analytics (2) through a view set up for 3 also shows PrivacyPolicy.
        // FindAll returns a new list, so Deinitialize can clear the field while a view is open.
        foreach ((Type view, ConsentType types) in consentViewsInfo.FindAll(info => (info.Types & consentType) != 0))
        {
            ConsentViewResult result = await AskThrough(view, types, consentType);
            if (result.Failed)
                return result;
            decided.AddRange(result.ConsentsStates);
        }

        ApplyConsentStatusChange(before, decided);
        return new ConsentViewResult(decided);
    }

    public async Task<ConsentViewResult> OpenConsentManagementAsync()
    {
        if (managementView is null)
            return new ConsentViewResult("Configuration consent view is not configured.");
        List<ConsentState> before = StatesOf(ConsentType.All);
        ConsentViewResult result = await Create(managementView).Show(before);
        if (!result.Failed)
            ApplyConsentStatusChange(before, result.ConsentsStates);
        return result;
    }

    private static IConsentView Create(Type view) => (IConsentView)Activator.CreateInstance(view)!;

    private List<ConsentState> StatesOf(ConsentType mask) => [.. SinglesOf(mask).Select(type => new ConsentState(type, GetConsentStatus(type)))];

    private async Task<ConsentViewResult> AskThrough(Type viewType, ConsentType types, ConsentType asked)
    {
        Log.InfoFormat("{0} {1} for type {2} using view {3}.", Name, Ask, types, viewType.Name);
        IConsentView view = Create(viewType);
        // Every configured bit must be supported. PrivacyPolicyView supports 23, so configuring it
        // for AdvertisingIdentifier (8) as well ends here, before anything is shown.
        if (!view.SupportedConsentTypes.HasFlag(types))
        {
            Log.ErrorFormat(
                "{0} {1} '{2}' does not support consent types '{3}'. Asking for consent type '{4}' failed. Fix configuration in '{5}'.",
                Name, Ask, viewType.Name, asked & ~view.SupportedConsentTypes, asked, NodeName);
            return new ConsentViewResult("Configuration error. Invalid consent type for view.");
        }

        ConsentViewResult result = await view.Show(StatesOf(types));
        string outcome = result.Failed
            ? $"an error: '{result.Error}'."
            : string.Concat(result.ConsentsStates.Select(state => $"\n{state.ConsentType} : {state.ConsentStatus}"));
        Log.Info($"{Name} {Ask} for type {types} using view {viewType.Name}. Result is {outcome}");
        return result;
    }

    private void ApplyConsentStatusChange(List<ConsentState> before, IReadOnlyList<ConsentState> decided)
    {
        // States compare by type and status together, so Analytics going from Unknown to Granted
        // is kept, while Granted answered with Granted again is dropped.
        List<ConsentState> changed = [.. decided.Where(state => !before.Contains(state))];
        foreach ((ConsentType type, ConsentStatus status) in changed)
        {
            Log.InfoFormat(
                "{0} {1} consent type '{2}' status changed from '{3}' to '{4}'.",
                Name, nameof(ApplyConsentStatusChange), type, before.Find(state => state.ConsentType == type).ConsentStatus, status);
            controller?.SetConsentStatus(type, status);
            // The store has no event of its own, so the change must be announced here.
            Announce(type, status);
        }

        if (changed.Count > 0)
            _ = controller?.SaveConsentStatuses();
    }

    private async Task AskForConsentAutomatically(ConsentConfigNode node, ConsentStatusController statuses)
    {
        Log.InfoFormat("{0} {1}", Name, nameof(AskForConsentAutomatically));
        // A missing list counts as all types, an empty one as none. Entries without a view name
        // are left out.
        ConsentType automatic = node.consentTypeViewConfigurations is { } entries
            ? Union(entries.Where(entry => entry.askForConsentAutomatically && !string.IsNullOrEmpty(entry.consentViewTypeName))
                .Select(entry => entry.consentType))
            : ConsentType.All;
        await statuses.WaitForInitialization();
        // Statuses can be judged only after the wait above; types already Granted or Denied are
        // not asked for again.
        ConsentType undecided = Union(SinglesOf(automatic).Where(type => GetConsentStatus(type) == ConsentStatus.Unknown));
        if (undecided != ConsentType.None)
            await AskForConsentAsync(undecided);
    }
}
