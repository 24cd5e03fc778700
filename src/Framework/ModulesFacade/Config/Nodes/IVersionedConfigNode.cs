namespace Ostrel.Config;

/// <summary>A node that can bring values written for an older version of itself up to date.</summary>
public interface IVersionedConfigNode
{
    /// <summary>True when something had to change.</summary>
    bool UpgradeVersion();
}
