namespace Hangtime.Engine;

public abstract partial class Component
{
    /// <inheritdoc cref="SceneObject.Rect"/>
    public UiRect Rect => Owner.Rect;

    /// <summary>The component was put on an object, which may be dormant.</summary>
    internal virtual void Attached() { }
}
