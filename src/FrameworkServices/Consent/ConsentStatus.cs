namespace Ostrel.Privacy;

/// <summary>Stored as its number.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    Granted = 1,
    Denied = 2,
}
