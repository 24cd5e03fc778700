namespace Ostrel;

/// <summary>Lets an object refuse to be changed in place by a configuration patch.</summary>
[FormerlyKnownAs("Ostrel.Data.IExternalUpdateController")]
public interface IExternalUpdateController
{
    bool WantsExternalUpdates { get; }
}
