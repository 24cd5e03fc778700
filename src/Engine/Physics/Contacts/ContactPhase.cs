/*
 * Names the stage at which a touch is told to components.
 */
namespace Hangtime.Engine;

internal enum ContactPhase
{
    Enter,
    Stay,
    /// <summary>
    /// Chosen when a touch is neither new, seen nor resting.
    /// </summary>
    Exit,
}
