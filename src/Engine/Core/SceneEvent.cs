namespace Hangtime.Engine;

/// <summary>An event that a scene's builder binds. Unlike a C# event, its bindings follow the object into a clone.</summary>
public sealed class SceneEvent
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Invoke() => listeners?.Invoke();
}
