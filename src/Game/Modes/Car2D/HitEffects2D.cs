namespace Hangtime.Game;

/// <summary>
/// What a side-on car shows and sounds when it hits something: a burst of hit particles, a buzz, and a bump or, against
/// something heavy, now and then its horn; and sparks where it scrapes along.
/// </summary>
public sealed class HitEffects2D
{
    private const float HitSpeed = 25;
    private const float HeavyMass = 10;
    private const float ParticleChance = 0.7f, HornChance = 0.5f;

    private static readonly SfxManager.ClipType[] Hits = [SfxManager.ClipType.carHit1, SfxManager.ClipType.carHit2, SfxManager.ClipType.carHit3];

    private float nextHitSoundTime;
    private float nextHornSoundTime;

    public static void Burst(in Collision2D collision, float speed, Transform owner)
    {
        if (collision.ContactCount > 0 && speed > HitSpeed && Chance.Value <= ParticleChance && collision.Object.Tag != "DontDestroyCar")
            ParticleController.Instance?.PlayParticles(new Vector3(collision.First, 0), ParticleController.Type.hitParticles, owner);
    }

    public static void Sparks(in Collision2D collision, float speed)
    {
        int sparks = (int)MathF.Round(speed * 0.3f, MidpointRounding.ToEven);
        for (int i = 0; i < collision.ContactCount; i++)
            ParticleController.Instance?.ShowParticle(new Vector3(collision.Point(i), 0), ParticleController.Type.sparkles, sparks);
    }

    public void Sound(in Collision2D collision)
    {
        Vibration.PlayMediumVibe();
        if (Clock.Time <= nextHitSoundTime)
            return;
        if (collision.Body is { Mass: >= HeavyMass } && Clock.Time > nextHornSoundTime && Chance.Value <= HornChance)
        {
            SfxManager.Instance?.PlaySound(SfxManager.ClipType.carHitHorn);
            (nextHornSoundTime, nextHitSoundTime) = (Clock.Time + 3, Clock.Time + 2);
            return;
        }

        nextHitSoundTime = Clock.Time + 1;
        SfxManager.Instance?.PlaySound(Hits[Chance.Range(0, Hits.Length)], 1, Chance.Range(0.85f, 1.15f));
    }
}
