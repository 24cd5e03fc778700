namespace Hangtime.Engine;

/// <summary>
/// A part of the engine that serves many components at once, such as physics or sound.
/// <see cref="World.System{T}"/> makes it on first use; it is disposed with the world if it is disposable.
/// </summary>
public abstract class WorldSystem
{
    /// <summary>After the components' own physics-step calls.</summary>
    protected internal virtual void PhysicsStep() { }

    /// <summary>After the frame's physics steps and before the frame calls.</summary>
    protected internal virtual void BeforeFrame() { }

    /// <summary>Between the frame calls and routines, and the late-frame calls.</summary>
    protected internal virtual void AfterFrame() { }

    protected internal virtual void AfterLateFrame() { }

    /// <summary>Every scene was unloaded and the next is about to be built.</summary>
    protected internal virtual void ScenesCleared() { }
}
