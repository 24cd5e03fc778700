namespace Hangtime.Engine;

/// <summary>A handle on <see cref="Ui.InputEnabled"/> for those who manage components: switching it off deafens the UI.</summary>
public sealed class EventSystem : Component
{
    protected override void OnSwitchedOn() => Ui.InputEnabled = true;

    protected override void OnSwitchedOff() => Ui.InputEnabled = false;
}
