namespace Hangtime.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its public fields and publicly settable properties are its
/// scene data: builders fill them in and cloning copies them.
/// </summary>
public abstract partial class Component : Entity
{
    private bool enabled = true;
    private bool destroyed;

    /// <summary>The object this component is on.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public sealed override bool IsDestroyed => destroyed;

    /// <summary>A disabled component loses its frame calls but keeps its contacts and routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshSwitch();
        }
    }

    /// <summary>Created, enabled and on an active object.</summary>
    public bool IsSwitchedOn { get; private set; }

    /// <summary>Among components that start together, lower orders start first.</summary>
    protected internal virtual int StartOrder => 0;

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Once, when the object is first active in a scene, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnSwitchedOn() { }

    /// <summary>Once, before the first frame call, after everything loaded with it has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnSwitchedOff() { }

    /// <summary>Only for components that were created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window lost (true) or regained (false) the player's attention.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>The object, or one above it, has a new parent.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnLayerChanged() { }

    /// <summary>Runs <paramref name="steps"/> up to its first wait. It ends when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    /// <summary>Calls <paramref name="action"/> after a wait, unless the returned routine is stopped first.</summary>
    public Routine CallAfter(Wait wait, Action action) => StartRoutine(Routine.Delayed(wait, action));

    public void StopAllRoutines() => World.Current.Routines.StopAll(this);

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy() => World.Current.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} on {Owner?.Name}";
}
