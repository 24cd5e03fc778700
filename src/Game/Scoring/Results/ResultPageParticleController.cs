namespace Hangtime.Game;

/// <summary>Fireworks over the finish while the vehicle is in the finish zone: each child goes off in turn, at a random place.</summary>
public sealed class ResultPageParticleController : Component
{
    private const float LeastGap = 0.5f, MostGap = 1.5f;

    /// <summary>Real seconds before the first shot, and the mean time between shots.</summary>
    public float particleShootDelay = 0.5f;

    /// <summary>Half the range of the random x, in steps of 2 units.</summary>
    public int deltaX = 5;

    public SceneObject? renderTextureObject;

    private ParticleEmitter[] particles = [];
    private Transform[] particleTransforms = [];
    private Vector3[] startPositions = [];
    private bool collected;
    private Routine? shooting;

    public void Enable()
    {
        CollectOnce();
        Owner.Active = true;
        shooting?.Stop();
        shooting = StartRoutine(Shoot());
        renderTextureObject?.Active = true;
    }

    public void Disable()
    {
        shooting?.Stop();
        Owner.Active = false;
        renderTextureObject?.Active = false;
    }

    private void CollectOnce()
    {
        if (collected)
            return;
        collected = true;
        particleTransforms = [.. Transform.Children.ToArray()];
        startPositions = [.. particleTransforms.Select(child => child.LocalPosition)];
        particles = [.. particleTransforms.Select(child => child.Owner.Get<ParticleEmitter>()).OfType<ParticleEmitter>()];
    }

    private IEnumerator<Wait> Shoot()
    {
        yield return Wait.RealSeconds(particleShootDelay);
        if (particles.Length == 0)
        {
            ConsoleLog.Error("particles.Length==0 !");
            yield break;
        }

        do
        {
            for (int i = 0; i < particles.Length; i++)
            {
                particleTransforms[i].LocalPosition = startPositions[i] with { X = 2 * Chance.Range(-deltaX, deltaX + 1) };
                particles[i].Play();
                yield return Wait.RealSeconds(particleShootDelay * Chance.Range(LeastGap, MostGap));
            }
        }
        while (Owner.Active);
    }
}
