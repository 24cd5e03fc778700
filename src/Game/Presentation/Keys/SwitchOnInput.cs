namespace Hangtime.Game;

/// <summary>Objects that show, and a trail that draws, exactly while a key or the finger is held.</summary>
public sealed class SwitchOnInput : Component
{
    public List<SceneObject> turnon = [];
    public TrailRenderer? trail;

    protected override void OnFrame()
    {
        bool held = Input.AnyHeld;
        foreach (SceneObject shown in turnon)
            shown.Active = held;
        trail?.Emitting = held;
    }
}
