/*
 * Shows how the vehicle is working through smoke, brake lamps and sparks. SetUpEffects has to run
 * first, because it stores the exhaust and lamp colours that the later calls return to. Exhaust
 * and boost smoke share the same pipes through SetSmoke, so whichever was set last is what shows.
 * The brake lamps change only through SetBrakes on the run-up, or directly when the ramp lift
 * ends.
 */
namespace Hangtime.Game;

// Exhaust, flames, brake lights and sparks.
public sealed partial class RearWheelDrive
{
    /// <summary>Puffs a second.</summary>
    private const float IdleExhaustRate = 4, FullExhaustRate = 25, LowBoostSmokeRate = 10, FullBoostSmokeRate = 50;

    private const float SparkIntervalSeconds = 0.033f;
    private const float SparksPerMetrePerSecond = 0.4f;

    private Material? myStopMat, myStopMat2;
    private Color stopMatColorOff;
    private Color exhoustParticlesColor;
    private float exhoustParticlesFactor;
    private float lastParticleShow;

    /// <summary>The smoke is thickest at half strength, while the engine labours.</summary>
    public float SetExhoustParticles(float fill)
    {
        // Opacity climbs to full at half fill and falls again: 0.25 gives 0.5, 0.5 gives 1, 0.75
        // gives 0.5. The puff rate keeps rising with fill instead, from a floor of 4.
        float alpha = fill < 0.5f ? 2 * fill : 2 - 2 * fill;
        SetSmoke(exhoustParticlesColor.WithAlpha(alpha), Maths.Clamp(fill * FullExhaustRate, IdleExhaustRate, FullExhaustRate));
        return fill;
    }

    public float SetBoostParticles(float fill)
    {
        SetSmoke(Color.Grey, Maths.Clamp(fill * FullBoostSmokeRate, LowBoostSmokeRate, FullBoostSmokeRate));
        return fill;
    }

    protected override void OnCollisionStay(in Collision collision)
    {
        if (INACTIVE || undestroyableSemafor > 0 || !afterJump || !IsScenery(collision.Object))
            return;
        // One timer serves all contacts, so several scraping points together still give at most
        // one burst in 33 milliseconds.
        if (Clock.Time < lastParticleShow + SparkIntervalSeconds)
            return;
        lastParticleShow = Clock.Time;
        // Faster scraping throws more sparks: 20 metres a second gives 8.
        int count = Maths.RoundToInt(Speed * SparksPerMetrePerSecond);
        ParticleController.Instance?.ShowParticle(collision.Point, ParticleController.Type.sparkles, count);
    }

    private static void SetEmitting(ParticleEmitter[] emitters, bool emitting)
    {
        foreach (ParticleEmitter emitter in emitters)
            emitter.Emitting = emitting;
    }

    private void SetUpEffects()
    {
        flyParticles?.Active = false;
        // Read before SetExhoustParticles(0) below, which overwrites the pipes' start colour.
        if (exhoustParticles.Length > 0)
            exhoustParticlesColor = exhoustParticles[0].StartColor;
        SetEmitting(boostParticles, false);
        SetExhoustParticles(0);

        myStopMat = TakeBrakeMaterial(stopMatRend);
        myStopMat2 = TakeBrakeMaterial(stopMatRend2);
        stopMatColorOff = myStopMat?.Color ?? default;
    }

    // Materials are shared between models, so the light gets one of its own.
    private Material? TakeBrakeMaterial(Renderer? lights) =>
        lights is null ? null : lights.Materials[stopMatIndex] = lights.Materials[stopMatIndex].Copy();

    private void SetSmoke(Color color, float rate)
    {
        foreach (ParticleEmitter pipe in exhoustParticles)
        {
            pipe.StartColor = color;
            pipe.Rate = MathF.Floor(rate);
        }
    }

    private void SetBrakes(bool on)
    {
        // Callers repeat their wish freely; only a change reaches the materials.
        if (brakin == on)
            return;
        brakin = on;
        SetBrakeMatColor(on ? Color.Red : stopMatColorOff);
    }

    private void SetBrakeMatColor(Color color)
    {
        myStopMat?.Color = color;
        myStopMat2?.Color = color;
        brakeLightsObject?.Active = braking;
    }
}
