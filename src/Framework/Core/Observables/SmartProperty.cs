/*
 * Holds one value and reports its changes through three events that differ in what they pass on.
 * Setting Value stores through Update, which ignores equal values, and then calls SendUpdateEvent,
 * which runs the ValueChange hook and then the observers. Both steps are public, so a caller such
 * as PropertyTree.Update can store many values first and notify later with the old values it kept.
 * Handlers live in an Observers object that is null until the first subscription, so code that
 * reads it directly must allow for null.
 */
namespace Ostrel;

/// <summary>A value that tells its observers when it changes.</summary>
[FormerlyKnownAs("Ostrel.SmartProperty, Core")]
[FormerlyKnownAs("Ostrel.SmartProperty, Hangtime.Game")]
public class SmartProperty<T>(T value) : ISmartProperty<T>
{
    private T storedValue = value;

    // Made on the first subscription: a document's values are many, and few of them are ever watched.
    private Observers? observers;

    public SmartProperty() : this(default!) { }

    public event Action<T>? ValueChanged
    {
        add => Observers.Add(ref Watched.Changed, value);
        remove
        {
            // Reads the field and not Watched, so that unsubscribing from a value nobody watches
            // creates nothing.
            if (observers is { } watching)
                Observers.Remove(ref watching.Changed, value);
        }
    }

    public event Action<T, T>? ValueChangedFrom
    {
        add => Observers.Add(ref Watched.ChangedFrom, value);
        remove
        {
            if (observers is { } watching)
                Observers.Remove(ref watching.ChangedFrom, value);
        }
    }

    public event Action<ISmartProperty>? SmartPropertyValueChanged
    {
        add => Observers.Add(ref Watched.PropertyChanged, value);
        remove
        {
            if (observers is { } watching)
                Observers.Remove(ref watching.PropertyChanged, value);
        }
    }

    event Action<ISmartProperty>? ISmartProperty.ValueChanged
    {
        add => SmartPropertyValueChanged += value;
        remove => SmartPropertyValueChanged -= value;
    }

    public virtual T Value
    {
        get => storedValue;
        set
        {
            // Taken before Update overwrites the field, because ValueChangedFrom passes it on:
            // going from 1 to 2 calls its handlers with (2, 1).
            T previous = storedValue;
            if (Update(value))
                SendUpdateEvent(previous);
        }
    }

    public object? ContentObject => Value;

    object? ISmartProperty.Value
    {
        get => Value;
        set => Value = (T)value!;
    }

    public static implicit operator T(SmartProperty<T>? property) => property is null ? default! : property.Value;

    public static explicit operator SmartProperty<T>(T value) => new(value);

    /// <summary>Sets the value without telling anyone. True when it changed.</summary>
    public bool Update(T value)
    {
        // Where T is a class without its own Equals, this compares references, so changing an
        // object in place and setting it again notifies nobody.
        if (EqualityComparer<T>.Default.Equals(storedValue, value))
            return false;
        storedValue = value;
        return true;
    }

    /// <summary>Notifies as if the value had just changed from <paramref name="oldValue"/>.</summary>
    public void SendUpdateEvent(T oldValue)
    {
        // Stays ahead of the early return, since the hook must run even when nobody has
        // subscribed.
        ValueChange();
        if (observers is not { } watching)
            return;
        watching.Changed?.Invoke(storedValue);
        watching.ChangedFrom?.Invoke(storedValue, oldValue);
        watching.PropertyChanged?.Invoke(this);
    }

    public override string ToString() => storedValue?.ToString() ?? "null";

    /// <summary>Runs on every change, before the observers hear of it.</summary>
    protected virtual void ValueChange() { }

    private Observers Watched
    {
        get
        {
            // Two threads may both see null here. The exchange stores only the first object, and
            // reading the field again gives both threads that one, so no handler lands in a
            // discarded object.
            if (observers is null)
                Interlocked.CompareExchange(ref observers, new Observers(), null);
            return observers;
        }
    }

    /// <summary>A value's observers; subscribing from any thread is as safe as with a plain event.</summary>
    private sealed class Observers
    {
        public Action<T>? Changed;
        public Action<T, T>? ChangedFrom;
        public Action<ISmartProperty>? PropertyChanged;

        public static void Add<TDelegate>(ref TDelegate? field, TDelegate? handler)
            where TDelegate : Delegate
        {
            // Combine makes a new delegate, which is stored only if the field still holds the one
            // that was read. If another thread got in between, the loop starts over from that
            // thread's result, so neither handler is lost.
            TDelegate? seen;
            do
                seen = field;
            while (Interlocked.CompareExchange(ref field, (TDelegate?)Delegate.Combine(seen, handler), seen) != seen);
        }

        public static void Remove<TDelegate>(ref TDelegate? field, TDelegate? handler)
            where TDelegate : Delegate
        {
            TDelegate? seen;
            do
                seen = field;
            while (Interlocked.CompareExchange(ref field, (TDelegate?)Delegate.Remove(seen, handler), seen) != seen);
        }
    }
}
