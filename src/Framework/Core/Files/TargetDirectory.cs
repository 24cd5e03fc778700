namespace Ostrel.Utility;

/// <summary>The folder that a relative path is joined to.</summary>
public enum TargetDirectory
{
    /// <summary>None: the path is used as it is.</summary>
    Global,
    DataPath,
    PersistentDataPath,
    Cache,

    /// <summary>The shipped, read-only files.</summary>
    StreamingAssets,
}
