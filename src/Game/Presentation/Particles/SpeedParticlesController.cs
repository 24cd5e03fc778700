/*
 * Each frame the emitter is moved to bodyRigid and its rate set from the body's speed. Showing and
 * hiding switch the component itself, and a fade shrinks emissionFactor frame by frame before it
 * hides.
 */
namespace Hangtime.Game;

/// <summary>Streaks of air around the vehicle, thicker the faster it goes.</summary>
public sealed class SpeedParticlesController : Component
{
    public Body? bodyRigid;

    /// <summary>Streaks a second for each metre a second.</summary>
    public float emissionFactor = 1;

    private ParticleEmitter streaks = null!;

    public static SpeedParticlesController? Instance => field = field.Alive() ?? Scenes.Find<SpeedParticlesController>();

    public void ShowParticle() => Enabled = true;

    public void HideParticle()
    {
        streaks.Rate = 0;
        Enabled = false;
    }

    public void FadeOutParticle() => StartRoutine(FadeOut());

    protected override void OnCreate()
    {
        streaks = Owner.Require<ParticleEmitter>();
        // Needs streaks, so it comes after the lookup; nothing shows until ShowParticle is called.
        HideParticle();
    }

    protected override void OnFrame()
    {
        if (bodyRigid.Alive() is not { } body)
            return;
        Transform.Position = body.Transform.Position;
        // A zero velocity has no direction to look along, so a body at rest keeps the last
        // rotation.
        if (!Edition.IsFlying && body.Velocity != Vector3.Zero)
            Transform.Rotation = Quaternion.LookRotation(body.Velocity);
        streaks.Rate = body.Velocity.Length() * emissionFactor;
    }

    private IEnumerator<Wait> FadeOut()
    {
        // The factor drops by one per second of Clock.Delta, so a start of 2 takes about two
        // seconds.
        while ((emissionFactor -= Clock.Delta) > 0)
            yield return Wait.Frame;
        HideParticle();
    }
}
