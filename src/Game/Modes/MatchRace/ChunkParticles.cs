/*
 * Scales and places one emitter for the vehicle on the chunk. Init notes the emitter's own rates
 * once, Enable scales them for a vehicle, UpdateParticles keeps the emitter at the chosen wheel,
 * and Disable stops the emission. Enable and Disable both call Init, so the rates are noted
 * whichever comes first.
 */
namespace Hangtime.Game;

/// <summary>A chunk's dust, spray or snow, thrown from the player's wheel and thinner on a vehicle that suits the ground less.</summary>
public sealed class ChunkParticles : Component
{
    public ParticleEmitter? particles;
    public bool useSpeedMultiplier;
    public Curve speedMultiplierFactor = Curve.Linear((0, 1), (1, 0));

    /// <summary>-1: stays where it stands.</summary>
    public int wheelIndex = -1;

    /// <summary>
    /// The unscaled rates. Enable multiplies these rather than the current ones, so factors don't
    /// pile up over repeated switches.
    /// </summary>
    private float baseRate, baseRatePerMetre;
    private bool inited;
    private int ignoreFrames;

    public void Init()
    {
        if (inited)
            return;
        inited = true;
        particles ??= Owner.Get<ParticleEmitter>();
        if (particles is null)
            return;
        particles.PlayWhenSwitchedOn = false;
        particles.Emitting = false;
        (baseRate, baseRatePerMetre) = (particles.Rate, particles.RatePerMetre);
    }

    public void Enable(CarType car, float speedMultiplier, bool ignoreMove)
    {
        Init();
        if (particles is null)
            return;
        // Silences the emitter and makes the next two UpdateParticles calls return early, so that
        // it neither moves nor emits until the third.
        if (ignoreMove)
        {
            ignoreFrames = 2;
            particles.Emitting = false;
        }

        // With the default curve, a multiplier of 0.25 leaves 0.75 of the noted rates; values
        // outside 0 to 1 are clamped first.
        float factor = useSpeedMultiplier ? speedMultiplierFactor.Evaluate(Maths.Clamp01(speedMultiplier)) : 1;
        (particles.Rate, particles.RatePerMetre) = (baseRate * factor, baseRatePerMetre * factor);
        if (wheelIndex != -1 && wheelIndex < car.WheelTrans.Length)
            particles.Transform.Position = car.GetWheelParticlePos(wheelIndex);
    }

    public void Disable()
    {
        Init();
        particles?.Emitting = false;
    }

    public void UpdateParticles(CarType car)
    {
        if (ignoreFrames > 0)
        {
            ignoreFrames--;
            return;
        }

        if (particles is null || wheelIndex == -1 || wheelIndex >= car.WheelTrans.Length)
            return;
        if (!particles.IsPlaying)
            particles.Play();
        particles.Emitting = true;
        particles.Transform.Position = car.GetWheelParticlePos(wheelIndex);
    }
}
