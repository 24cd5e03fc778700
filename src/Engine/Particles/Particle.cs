/*
 * Holds the state of one particle, stored by value in its emitter's array and updated there in
 * place.
 */
namespace Hangtime.Engine;

internal struct Particle
{
    /// <summary>
    /// In the emitter's own axes when it uses LocalSpace, otherwise in the world's; Velocity
    /// likewise.
    /// </summary>
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;
    public Color Color;
    public float Size;

    /// <summary>In radians.</summary>
    public float Angle;

    /// <summary>In radians a second.</summary>
    public float Spin;

    public float Age;
    public float Lifetime;
}
