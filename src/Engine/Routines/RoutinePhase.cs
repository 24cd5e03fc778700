/*
 * Names the moments at which routines resume; Frame has to stay zero, since Wait.Frame is the
 * default value.
 */
namespace Hangtime.Engine;

internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
