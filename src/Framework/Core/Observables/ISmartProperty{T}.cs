namespace Ostrel;

[FormerlyKnownAs("Ostrel.Data.ISmartProperty`1")]
public interface ISmartProperty<T> : ISmartProperty
{
    new event Action<T>? ValueChanged;

    /// <summary>Carries the new value, then the previous one.</summary>
    event Action<T, T>? ValueChangedFrom;

    new T Value { get; set; }
}
