/*
 * Holds an on/off state that a click flips. Setting IsOn updates Mark before raising Changed;
 * SetSilently skips the event, so OnCreate can bring Mark in line with the stored state unheard.
 */
namespace Hangtime.Engine;

public sealed class Toggle : Control
{
    public readonly SceneEvent<bool> Changed = new();

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark;

    [Cloned]
    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            Changed.Invoke(value);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        Mark?.Active = on;
    }

    protected internal override void OnClick() => IsOn = !IsOn;

    protected override void OnCreate() => SetSilently(isOn);
}
