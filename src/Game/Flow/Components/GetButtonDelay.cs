/*
 * Locks the button and shows a countdown over it each time the component is switched on with
 * canUse set. OnCreate gets the delay through Initialise, either at once or when the plugins
 * report that they are ready. Until then canUse keeps the scene's value.
 */
using Hangtime.Game.Utils;

namespace Hangtime.Game;

/// <summary>Holds a result-page button back behind a countdown, for as long as remote configuration says.</summary>
public sealed class GetButtonDelay : Component
{
    private const string DelayKey = "_GAME_END_GET_BUTTON_DELAY";
    private const float LeadInSeconds = 0.25f;

    /// <summary>The countdown over the button. Without it nothing is held back.</summary>
    public SceneObject? content;

    public Text? timer;
    public bool canUse;

    /// <summary>Seconds. The scene's value is the default of the remote one.</summary>
    public int BUTTON_DELAY = 3;

    public Button? button;

    /// <summary>
    /// True only while Initialise is subscribed, so that both Initialise and OnDestroy know whether
    /// there is anything to remove.
    /// </summary>
    private bool listening;

    protected override void OnCreate()
    {
        if (content is null)
            return;
        button = Owner.Get<Button>();
        content.Active = false;
        if (ZvPluginsBinding.IsReady)
        {
            Initialise();
            return;
        }

        listening = true;
        ZvPluginsBinding.InitializationEvent += Initialise;
    }

    protected override void OnSwitchedOn()
    {
        if (canUse && content is not null)
        {
            // Ends a countdown left from an earlier switch-on, which could otherwise unlock the
            // button too soon.
            StopAllRoutines();
            StartRoutine(CountDown());
        }
    }

    protected override void OnDestroy()
    {
        if (listening)
            ZvPluginsBinding.InitializationEvent -= Initialise;
    }

    private void Initialise()
    {
        if (listening)
            ZvPluginsBinding.InitializationEvent -= Initialise;
        listening = false;
        BUTTON_DELAY = ZvPluginsBinding.isInReview ? 0 : RemoteValueController.GetHoldBackSeconds(DelayKey, BUTTON_DELAY);
        // A delay of zero or less means that the button is never locked.
        canUse = BUTTON_DELAY > 0;
    }

    private IEnumerator<Wait> CountDown()
    {
        timer?.Value = $"{BUTTON_DELAY}";
        button?.Interactable = false;
        content!.Active = true;
        yield return Wait.Seconds(LeadInSeconds);
        // With a delay of 3 the button is locked for 3.25 seconds: the lead-in, then one second
        // each for 3, 2 and 1.
        for (int left = BUTTON_DELAY; left >= 1; left--)
        {
            timer?.Value = $"{left}";
            yield return Wait.Seconds(1);
        }

        button?.Interactable = true;
        content.Active = false;
    }
}
