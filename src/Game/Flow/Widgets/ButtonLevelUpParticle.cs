/*
 * Show rewinds the effect and activates the object; OnFrame then moves the sparks, advances factor
 * and repaints, until factor passes 1.5 and the object is deactivated again. Show can be called
 * again at any time to restart it.
 */
namespace Hangtime.Game;

/// <summary>A white flash over a button, with sparks that fly out from its middle.</summary>
public sealed class ButtonLevelUpParticle : Component
{
    private const float SparkFadeStart = 0.5f;

    public Image whitePlane = null!;

    /// <summary>Each carries an image.</summary>
    public Transform[] particles = [];

    /// <summary>
    /// Matched to particles by index, so it needs at least as many entries.
    /// </summary>
    public Vector3[] particleLocalTargetPos = [];
    public bool useRotation;
    public Vector3[] particleLocalTargetRot = [];
    public Color c1 = Color.White, c0 = Color.White.WithAlpha(0);
    public float lerpSpeed = 2;

    private float factor;
    private bool playing;

    public void Show()
    {
        (factor, playing, Owner.Active) = (0, true, true);
        foreach (Transform particle in particles)
        {
            particle.LocalPosition = Vector3.Zero;
            if (useRotation)
                particle.LocalRotation = Quaternion.Identity;
        }

        Paint();
    }

    /// <summary>
    /// Hides the object at start, unless Show has already been called.
    /// </summary>
    protected override void OnStart() => Owner.Active = playing;

    protected override void OnFrame()
    {
        float share = lerpSpeed * Clock.Delta;
        for (int i = 0; i < particles.Length; i++)
        {
            Transform particle = particles[i];
            // Moves a share of the distance still left, so sparks start fast and slow down: at
            // speed 2, a 0.02 s frame covers 4% of it.
            particle.LocalPosition = Maths.Lerp(particle.LocalPosition, particleLocalTargetPos[i], share);
            if (useRotation)
                particle.LocalRotation = Maths.Lerp(particle.LocalRotation, Quaternion.FromEuler(particleLocalTargetRot[i]), share);
        }

        factor += share / 2;
        Paint();
        // The sparks begin to fade at 0.5 and need until 1.5, half a unit longer than the plane.
        playing &= factor <= 1 + SparkFadeStart;
        Owner.Active = playing;
    }

    private void Paint()
    {
        whitePlane.Color = Color.Lerp(c1, c0, factor);
        foreach (Transform particle in particles)
            particle.Owner.Require<Image>().Color = Color.Lerp(c1, c0, factor - SparkFadeStart);
    }
}
