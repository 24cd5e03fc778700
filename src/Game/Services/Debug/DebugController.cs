/*
 * Keeps the debug switches and the overall debug state in static fields and tells listeners about
 * changes. DebugEnabler calls Init when it starts, then passes on its toggles and the remote
 * setting; DebugValueChecker follows the events, and ZvPluginsBinding reads the marketing and HUD
 * switches before it allows ads. Both setters raise their event only on a real change.
 */
namespace Hangtime.Game;

/// <summary>The testers' switches. They last for the process.</summary>
public static class DebugController
{
    /// <summary>
    /// Indexed by DebugValueType, so a new switch needs a value here too, or reading it throws.
    /// </summary>
    private static readonly bool[] debugValues = [false, true, false];

    public static event Action<DebugValueType, bool>? DebugValueChangedEvent;

    public static event Action<bool>? DebugStateChangedEvent;

    public static bool IsDebugEnabled { get; private set; }

    /// <summary>Footage is being captured: no ads and no waiting.</summary>
    public static bool IsMarketingBuild => GetDebugValue(DebugValueType.MARKETING_BUILD);

    public static bool ShowsHud => GetDebugValue(DebugValueType.HUD_ENABLED);

    public static bool GetDebugValue(DebugValueType type) => type < DebugValueType.LENGTH && debugValues[(int)type];

    public static void SetDebugValue(DebugValueType type, bool value)
    {
        if (type == DebugValueType.LENGTH || debugValues[(int)type] == value)
            return;
        debugValues[(int)type] = value;
        DebugValueChangedEvent?.Invoke(type, value);
    }

    public static void ChangeDebugState(bool enabled)
    {
        if (IsDebugEnabled == enabled)
            return;
        IsDebugEnabled = enabled;
        DebugStateChangedEvent?.Invoke(enabled);
    }

    /// <summary>Tells a new scene's listeners where the switches stand.</summary>
    public static void Init()
    {
        IsDebugEnabled = false;
        // Raised even if nothing changed, because a new listener has not heard the state yet.
        DebugStateChangedEvent?.Invoke(false);
        for (DebugValueType type = 0; type < DebugValueType.LENGTH; type++)
            DebugValueChangedEvent?.Invoke(type, GetDebugValue(type));
    }
}
