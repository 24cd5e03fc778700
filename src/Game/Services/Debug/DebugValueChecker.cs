/*
 * Listens to DebugController for one switch, sets its objects active or inactive to match and
 * raises the event for that direction.
 */
namespace Hangtime.Game.Corvax.Debug;

/// <summary>Shows and hides objects with one debug switch.</summary>
public sealed class DebugValueChecker : Component
{
    public readonly SceneEvent EnableEvent = new();
    public readonly SceneEvent DisableEvent = new();
    public DebugValueType debugValue = DebugValueType.HUD_ENABLED;
    public SceneObject[] objects = [];

    /// <summary>
    /// The switch is not read here; the starting state arrives through DebugController.Init.
    /// </summary>
    protected override void OnCreate() => DebugController.DebugValueChangedEvent += Follow;

    protected override void OnDestroy() => DebugController.DebugValueChangedEvent -= Follow;

    private void Follow(DebugValueType type, bool on)
    {
        if (type != debugValue)
            return;
        objects.SetActive(on);
        (on ? EnableEvent : DisableEvent).Invoke();
    }
}
