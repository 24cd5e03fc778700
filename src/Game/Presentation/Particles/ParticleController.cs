/*
 * Each method here looks up the ParticleBuffer for an effect type through Pool and passes the call
 * on, so a caller names an effect and never handles a buffer. The paced ShowParticle alone also
 * keeps a time, which it checks and then updates.
 */
namespace Hangtime.Game;

/// <summary>Plays short effects from their pools. An effect that has no pool in this scene is simply not shown.</summary>
public sealed class ParticleController : Component
{
    /// <summary>Indexed by <see cref="Type"/>.</summary>
    public ParticleBuffer?[] particleBuffers = [];

    private float lastShowTime;

    /// <summary>
    /// The numeric values are slots in particleBuffers, so inserting or reordering members shifts
    /// later effects to other pools.
    /// </summary>
    public enum Type
    {
        sparkles,
        finishParticle,
        destroyParticles,
        hitParticles,
        shredderParticles,
    }

    /// <summary>
    /// The controller found is remembered until it is no longer alive; then, or while none was
    /// found, a read searches the scenes again.
    /// </summary>
    public static ParticleController? Instance => field = field.Alive() ?? Scenes.Find<ParticleController>();

    public void ShowParticle(Vector3 position, Type type, Color color) => Pool(type)?.ShowParticle(position, color);

    public void ShowParticle(Vector3 position, Type type) => Pool(type)?.ShowParticle(position);

    public void ShowParticle(Vector3 position, Type type, int emitCount) => Pool(type)?.ShowParticle(position, emitCount);

    /// <summary>The interval counts from the last paced show of any type.</summary>
    public void ShowParticle(Vector3 position, Type type, int emitCount, float minInterval)
    {
        // A type without a pool leaves before lastShowTime changes, so it can't hold back other
        // effects. With a last show at 5 and an interval of 0.5, a call at 5.25 is dropped and one
        // at 5.5 shows.
        if (Pool(type) is not { } pool || Clock.Time < lastShowTime + minInterval)
            return;
        lastShowTime = Clock.Time;
        pool.ShowParticle(position, emitCount);
    }

    public void EnableEmission(Vector3 position, Type type) => Pool(type)?.EnableEmission(position);

    public void DisableEmission(Type type) => Pool(type)?.DisableEmission();

    public void PlayParticles(Vector3 position, Type type) => Pool(type)?.PlayParticles(position);

    public void PlayParticles(Vector3 position, Type type, Transform lookAt) => Pool(type)?.PlayParticles(position, lookAt);

    public void PlayParticles(Vector3 position, Quaternion rotation, Type type) => Pool(type)?.PlayParticles(position, rotation);

    public void StopParticles(Type type, bool clear) => Pool(type)?.StopParticles(clear);

    private ParticleBuffer? Pool(Type type) => (int)type < particleBuffers.Length ? particleBuffers[(int)type] : null;
}
