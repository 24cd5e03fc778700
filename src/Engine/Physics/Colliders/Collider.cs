namespace Hangtime.Engine;

/// <summary>A solid or a trigger volume. It is part of the nearest body at or above it, or else of the fixed world.</summary>
public abstract partial class Collider : Component
{
    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Null stands for <see cref="Surface.Default"/>.</summary>
    public Surface? Material { get; set; }

    public Body? Body => Body.Above(Transform);

    /// <summary>The box around the collider where it is shown, in world space.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    private protected abstract Bounds LocalBounds { get; }

    protected override void OnSwitchedOn()
    {
        system = PhysicsSystem.Current;
        if (Id == 0)
            Id = system.NextColliderId();
        Changed();
    }

    protected override void OnSwitchedOff() => Changed();

    protected override void OnParentChanged() => Changed();

    protected override void OnLayerChanged() => Changed();

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Changed();
    }
}
