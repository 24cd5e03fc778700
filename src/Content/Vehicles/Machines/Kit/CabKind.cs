namespace Hangtime.Content;

/// <summary>What is built round a machine's driver.</summary>
public enum CabKind
{
    /// <summary>A glass box with a roof.</summary>
    Closed,

    /// <summary>An open seat under a roof on four posts.</summary>
    Canopy,

    /// <summary>An open seat with a roll-over hoop behind it.</summary>
    Hoop,

    /// <summary>A bare seat in the open, as on an old tractor.</summary>
    Open,
}
