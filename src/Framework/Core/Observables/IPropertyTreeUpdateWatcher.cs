namespace Ostrel;

/// <summary>An object read from the whole configuration that wants to hear of every change to it.</summary>
public interface IPropertyTreeUpdateWatcher
{
    void OwnerPropertyTreeUpdated();
}
