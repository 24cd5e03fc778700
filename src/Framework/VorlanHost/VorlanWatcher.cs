namespace Ostrel;

/// <summary>Put it on an object to hear of that object's life.</summary>
public class VorlanWatcher : Component
{
    public new event Action? Enabled;

    public event Action? Disabled;

    public event Action? Destroyed;

    protected override void OnSwitchedOn() => Enabled?.Invoke();

    protected override void OnSwitchedOff() => Disabled?.Invoke();

    protected override void OnDestroy() => Destroyed?.Invoke();
}
