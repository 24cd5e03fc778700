/*
 * Keeps its listeners in one combined delegate, called in the order added; one that throws stops
 * those after it.
 */
namespace Hangtime.Engine;

/// <inheritdoc cref="SceneEvent"/>
public sealed class SceneEvent<T>
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Invoke(T value) => listeners?.Invoke(value);
}
