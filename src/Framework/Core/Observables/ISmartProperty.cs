namespace Ostrel;

/// <summary>An observable value, for code that does not know its type.</summary>
[FormerlyKnownAs("Ostrel.Data.ISmartProperty")]
public interface ISmartProperty
{
    event Action<ISmartProperty>? ValueChanged;

    object? Value { get; set; }
}
