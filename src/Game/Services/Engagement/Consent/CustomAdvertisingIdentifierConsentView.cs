/*
 * Turns a Yes/No message dialog into a consent result: the single advertising identifier state
 * comes in, and a copy of it marked Granted or Denied goes back. The dialog answers through a
 * callback, which completes the task that Show awaits. A request that holds any further consent
 * state ends in an error result before a dialog opens.
 */
using Ostrel;
using Ostrel.Privacy;
using Ostrel.UI.PredefinedWindows;

namespace Hangtime.Game;

/// <summary>Asks for the advertising identifier in a dialog of the game's own, where the consent configuration selects it.</summary>
public sealed class CustomAdvertisingIdentifierConsentView : IConsentView
{
    /// <summary>
    /// Positions of the buttons in buttonsContent below. The window reports the index of the
    /// pressed button, so the two orders must change together.
    /// </summary>
    private const int Yes = 0, No = 1;

    public ConsentType SupportedConsentTypes => ConsentType.AdvertisingIdentifier;

    public async Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> consentsStatuses)
    {
        ConsentState current = consentsStatuses.First(state => state.ConsentType == ConsentType.AdvertisingIdentifier);
        if (consentsStatuses.Count > 1)
        {
            const string Error = "IdfaConsentView can only handle advertising identifier consent. Check your consent config node.";
            Log.Error(Error);
            return new ConsentViewResult(Error);
        }

        var answer = new TaskCompletionSource<int>();
        string question = $"Current idfa consent status is '{current.ConsentStatus}'. Do you allow use of IDFA by this app?";
        var content = new MessageDialogContent
        {
            titleContent = new("IDFA Consent", isKey: false),
            textContent = new(question, isKey: false),
            buttonsContent = [new("Yes", isKey: false), new("No", isKey: false)],
            buttonToPressWhenHiding = No,
        };
        // The await below ends only when the window calls back with an index.
        Bridges.Get<IMessageDialogWindow>().Show(content, answer.SetResult);
        return await answer.Task switch
        {
            Yes => new ConsentViewResult([current with { ConsentStatus = ConsentStatus.Granted }]),
            No => new ConsentViewResult([current with { ConsentStatus = ConsentStatus.Denied }]),
            _ => new ConsentViewResult("Invalid response to idfa message dialog"),
        };
    }
}
