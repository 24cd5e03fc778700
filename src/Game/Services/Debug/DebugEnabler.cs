/*
 * Connects the panel's toggles to DebugController and offers gift coins, with OnStart restoring
 * the toggles and RefreshDebugUI deciding by the remote value whether the panel shows.
 */
using Hangtime.Game.Utils;

namespace Hangtime.Game;

/// <summary>The panel of debug switches, which shows only when remote configuration asks for it.</summary>
public sealed class DebugEnabler : Component
{
    private const string DebugParameterKey = "_GAME_DEBUG";
    private const int GiftCoins = 10000;

    public SceneObject debugPanel = null!;

    /// <summary>In the order of <see cref="DebugValueType"/>.</summary>
    public Toggle[] debugToggles = [];

    public void SetDebugValue(DebugValueType type, bool value) => DebugController.SetDebugValue(type, value);

    public void AddCoins() => AddCoins(GiftCoins);

    public void AddCoins(int amount) => CoinsManager.Instance?.AddCoins(amount, forceSave: true);

    public void RefreshDebugUI() =>
        DebugController.ChangeDebugState(debugPanel.Active = RemoteValueController.GetParameter(DebugParameterKey, false));

    protected override void OnStart()
    {
        debugPanel.Active = false;
        DebugController.Init();
        foreach ((int index, Toggle toggle) in debugToggles.Index())
        {
            // Set silently and before the handler is added, so that restoring a switch does not
            // count as changing it.
            toggle.SetSilently(DebugController.GetDebugValue((DebugValueType)index));
            toggle.Changed.Add(on => SetDebugValue((DebugValueType)index, on));
        }

        // May run RefreshDebugUI at once, so it has to follow Init, which would otherwise put the
        // debug state back to false.
        ZvPluginsBinding.WhenReady(this, RefreshDebugUI);
    }
}
