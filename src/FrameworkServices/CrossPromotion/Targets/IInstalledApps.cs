namespace Ostrel.CrossPromo;

/// <summary>The phone's package manager, as far as house ads ask it.</summary>
public interface IInstalledApps
{
    /// <summary>Whether the package could be launched, that is whether it is installed.</summary>
    bool IsInstalled(string packageName);
}
