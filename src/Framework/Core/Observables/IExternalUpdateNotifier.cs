namespace Ostrel;

/// <summary>An object that wants to know when a configuration patch has changed it in place.</summary>
[FormerlyKnownAs("Ostrel.Data.IExternalUpdateNotifier")]
public interface IExternalUpdateNotifier
{
    void UpdatedExternally();
}
