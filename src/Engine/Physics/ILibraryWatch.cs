namespace Hangtime.Engine;

/// <summary>
/// Told each time the physics library takes over from the engine and hands back, so that a host that measures can
/// weigh a frame against the library's own share of it. The engine keeps no clock of its own for this.
/// </summary>
public interface ILibraryWatch
{
    /// <summary>The library starts working: a step begins, or the engine's work inside a substep is done.</summary>
    void Entered();

    /// <summary>The engine has the thread again: a step is over, or a substep calls into the engine.</summary>
    void Left();
}
