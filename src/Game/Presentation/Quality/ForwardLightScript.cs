namespace Hangtime.Game;

/// <summary>A light that fades in once the player's vehicle enters its trigger zone, at high quality only.</summary>
public sealed class ForwardLightScript : Component
{
    /// <summary>Intensity per second of game time.</summary>
    public float speed = 0.1f;

    public float targetLightIntensity = 0.8f;

    private float lightFactor;
    private Light? lightSource;

    protected override void OnCreate()
    {
        lightSource = Owner.Get<Light>();
        if (lightSource is not null)
            (lightSource.Intensity, lightSource.Enabled) = (0, false);
        Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (lightSource is null || lightSource.Enabled || other.Vehicle is null || QualityManager.Instance?.HqEnabled != true)
            return;
        lightSource.Enabled = Enabled = true;
    }

    protected override void OnFrame()
    {
        if (lightSource is null)
            return;
        lightFactor = Maths.MoveTowards(lightFactor, targetLightIntensity, speed * Clock.Delta);
        lightSource.Intensity = lightFactor;
        if (lightFactor == targetLightIntensity)
            Enabled = false;
    }
}
