/*
 * Creates single particles for bursts, steady emission and Emit. Spawn makes room in the array,
 * asks PickStart for a place and direction in the emitter's axes, converts them to world space
 * unless LocalSpace is set, and rolls the remaining properties. Random values come from the
 * generator owned by the particle simulation, fetched at first use and then kept.
 */
namespace Hangtime.Engine;

public sealed partial class ParticleEmitter
{
    private const int FirstCapacity = 32;

    private Random Random => field ??= World.Current.System<ParticleSimulation>().Random;

    private void Spawn(Vector3 origin, Vector3 carried)
    {
        if (ParticleCount >= MaxParticles)
            return;
        // Doubles up to the limit: with MaxParticles at 200 the sizes run 32, 64, 128, 200. The
        // check above ensures the new size exceeds the count.
        if (ParticleCount == particles.Length)
            Array.Resize(ref particles, Math.Min(Math.Max(2 * ParticleCount, FirstCapacity), MaxParticles));

        (Vector3 position, Vector3 direction) = PickStart();
        Vector3 velocity = direction * Roll(Speed);
        // In LocalSpace origin and carried go unused, since the object's own transform is applied
        // when drawing.
        if (!LocalSpace)
            (position, velocity) = (origin + Transform.Rotation * position, Transform.Rotation * velocity + carried);
        // At zero particles the old box may be left over from before a Clear, so it is replaced,
        // not widened.
        cloud = ParticleCount == 0 ? new Bounds(position, position) : cloud.Including(position);
        // Lifetime is kept above 0 because drawing divides Age by it, and a new particle would
        // give 0 / 0.
        particles[ParticleCount++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            SpinAxis = RollDirection(),
            Color = Palette.Length == 0 ? StartColor : StartColor * Palette[Random.Next(Palette.Length)],
            Size = Roll(Size),
            Angle = Roll() * MathF.Tau,
            Spin = Roll(Spin) * Maths.DegToRad * (Roll() < 0.5f ? -1 : 1),
            Lifetime = MathF.Max(Roll(Lifetime), float.Epsilon),
        };
    }

    /// <summary>In the emitter's own axes.</summary>
    private (Vector3 Position, Vector3 Direction) PickStart()
    {
        if (Shape == EmitterShape.Box)
            return (BoxSize * new Vector3(Roll() - 0.5f, Roll() - 0.5f, Roll() - 0.5f), Vector3.Forward);
        if (Shape is EmitterShape.Sphere or EmitterShape.Dome)
        {
            Vector3 direction = RollDirection();
            // Tested in world space but flipped in the emitter's axes, so the upper half is used
            // however the object is turned.
            if (Shape == EmitterShape.Dome && Transform.TransformDirection(direction).Y < 0)
                direction = -direction;
            return (direction * Radius * Roll(), direction);
        }

        (float y, float x) = MathF.SinCos(Roll() * MathF.Tau);
        var outwards = new Vector3(x, y, 0);
        // The square root spreads starts evenly over the disc: a roll of 0.25 gives half the
        // radius, which encloses a quarter of the area. Reach scales the lean too, so with a cone
        // angle of 20 that start leans 10 degrees and the centre goes straight ahead.
        float reach = Shape == EmitterShape.Ring ? 1 : MathF.Sqrt(Roll());
        (float lean, float ahead) = MathF.SinCos(ConeAngle * Maths.DegToRad * reach);
        return (outwards * Radius * reach, outwards * lean + Vector3.Forward * ahead);
    }

    private float Roll() => Random.NextSingle();

    private float Roll(Spread range) => range.Min + (range.Max - range.Min) * Roll();

    private Vector3 RollDirection()
    {
        // Equal bands of height on a sphere have equal area, so an even roll of height favours no
        // direction. The result has unit length.
        float height = 2 * Roll() - 1;
        (float sin, float cos) = MathF.SinCos(Roll() * MathF.Tau);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - height * height), height);
    }
}
