namespace Hangtime.Game;

/// <summary>Switches the UI's input on and off as a whole.</summary>
public sealed class EventSystemController : Component
{
    public readonly SceneEvent<bool> EventSystemStateChanged = new();

    public static EventSystemController Instance =>
        field = field.Alive() ?? Scenes.Find<EventSystemController>() ?? new SceneObject("UI input").Spawn().Add<EventSystemController>();

    public void SetEventSystem(bool state)
    {
        Ui.InputEnabled = state;
        EventSystemStateChanged.Invoke(state);
    }
}
