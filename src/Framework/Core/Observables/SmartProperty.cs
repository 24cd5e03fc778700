namespace Ostrel;

/// <summary>A value that tells its observers when it changes.</summary>
[FormerlyKnownAs("Ostrel.SmartProperty, Core")]
[FormerlyKnownAs("Ostrel.SmartProperty, Hangtime.Game")]
public class SmartProperty<T>(T value) : ISmartProperty<T>
{
    private T storedValue = value;

    public SmartProperty() : this(default!) { }

    public event Action<T>? ValueChanged;

    public event Action<T, T>? ValueChangedFrom;

    public event Action<ISmartProperty>? SmartPropertyValueChanged;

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
        if (EqualityComparer<T>.Default.Equals(storedValue, value))
            return false;
        storedValue = value;
        return true;
    }

    /// <summary>Notifies as if the value had just changed from <paramref name="oldValue"/>.</summary>
    public void SendUpdateEvent(T oldValue)
    {
        ValueChange();
        ValueChanged?.Invoke(storedValue);
        ValueChangedFrom?.Invoke(storedValue, oldValue);
        SmartPropertyValueChanged?.Invoke(this);
    }

    public override string ToString() => storedValue?.ToString() ?? "null";

    /// <summary>Runs on every change, before the observers hear of it.</summary>
    protected virtual void ValueChange() { }
}
