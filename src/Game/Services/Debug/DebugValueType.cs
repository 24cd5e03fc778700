namespace Hangtime.Game;

public enum DebugValueType
{
    MARKETING_BUILD,
    HUD_ENABLED,
    TELEPORT_ENABLED,

    /// <summary>The number of switches.</summary>
    LENGTH,
}
