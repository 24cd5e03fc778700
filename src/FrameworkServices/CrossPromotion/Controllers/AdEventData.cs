namespace Ostrel.CrossPromo;

internal static class AdEventData
{
    /// <summary>"true" in any letter case, blanks around allowed; anything else is false.</summary>
    public static bool IsTrue(string? data) => bool.TryParse(data?.Trim(), out bool value) && value;
}
