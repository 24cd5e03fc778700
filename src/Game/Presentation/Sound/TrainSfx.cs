/*
 * Drives a train's sounds and engine animation from its speed. OnFrame waits for the run to begin,
 * then updates the animation each frame and the rail loop until the jump. Leaving the rails stops
 * that loop and starts the horn routine, and both flags stay set, so this happens once.
 */
namespace Hangtime.Game;

/// <summary>A train's own sounds: the rails on the run-up, and a horn with its puffs of steam in the air.</summary>
public sealed class TrainSfx : Component
{
    private const string LocoClip = "Anim";
    private const float TopRailPitch = 1.2f;
    private const float TopPitchSpeed = 10;

    public SoundClip trainLoopAtRails = null!;
    public SoundClip[] trainHorns = [];
    public Animator? locoAnim;
    public float locoAnimMultiplier = 0.1f;
    public ParticleEmitter? hornParticle;
    public bool useHornParticlePattern;

    /// <summary>One for each horn: steam puffs while it is above 0.5.</summary>
    public Curve[] hornParticleAnimPattern = [];

    private RearWheelDrive rwd = null!;
    private Voice rails = null!;
    private Voice horn = null!;
    private bool rolling;
    private bool leftRails;

    protected override void OnStart()
    {
        rwd = Owner.Require<RearWheelDrive>();
        rails = Owner.Add(new Voice { Clip = trainLoopAtRails, Loop = true });
        horn = Owner.Add<Voice>();
    }

    protected override void OnFrame()
    {
        if (!rolling && GameManager.inGameplay)
        {
            rolling = true;
            locoAnim?.Play(LocoClip);
        }

        if (!rolling)
            return;
        float speed = rwd.rigid.Velocity.Length();
        locoAnim?[LocoClip].Speed = speed * locoAnimMultiplier;
        if (!leftRails)
            FollowRails(speed);
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        // The delayed flag is tested here, so a collision before it is set leaves the animation
        // running.
        if (rwd.afterJumpWithDelay)
            locoAnim?.Stop();
    }

    private void FollowRails(float speed)
    {
        // Pitch rises with speed up to a cap: speed 5 gives 0.6, and 10 or more gives 1.2.
        rails.Pitch = TopRailPitch * Maths.Clamp01(speed / TopPitchSpeed);
        leftRails = rwd.afterJump;
        // The switch is read every frame, so turning sound off or on during the run-up takes
        // effect at once.
        if (leftRails || !SfxManager.IsSoundOn)
            rails.Stop();
        else if (!rails.IsPlaying)
            rails.Play();
        if (leftRails && trainHorns.Length > 0)
            StartRoutine(SoundHorn(Chance.Range(0.5f, 2)));
    }

    private IEnumerator<Wait> SoundHorn(float delay)
    {
        yield return Wait.RealSeconds(delay);
        // The same number picks the horn and its steam curve, so with the pattern in use there
        // must be a curve for each horn.
        int choice = Chance.Range(0, trainHorns.Length);
        horn.Clip = trainHorns[choice];
        if (SfxManager.IsSoundOn)
            horn.Play();
        if (hornParticle is null || hornParticleAnimPattern.Length == 0)
            yield break;
        // Steam lasts as long as the horn clip, even when sound is off and the horn stays silent.
        for (float elapsed = 0; elapsed < horn.Clip.Length; elapsed += Clock.Delta)
        {
            hornParticle.Emitting = !useHornParticlePattern || hornParticleAnimPattern[choice].Evaluate(elapsed) > 0.5f;
            yield return Wait.Frame;
        }

        hornParticle.Emitting = false;
    }
}
