/*
 * Gives each component callback its own bit, so that one value can hold a set of them.
 */
namespace Hangtime.Engine;

[Flags]
internal enum Callback
{
    None = 0,
    Create = 1 << 0,
    SwitchedOn = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    SwitchedOff = 1 << 6,
    Destroy = 1 << 7,
    Pause = 1 << 8,
    Quit = 1 << 9,
    ParentChanged = 1 << 10,
    LayerChanged = 1 << 11,
}
