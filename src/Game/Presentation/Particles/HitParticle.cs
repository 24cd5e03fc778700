namespace Hangtime.Game;

/// <summary>A prop's trigger zone, which answers the vehicle's touch with a burst and a moment of slow motion.</summary>
public sealed class HitParticle : Component
{
    /// <summary>Appears on the prop's face.</summary>
    public SceneObject? hitParticle;

    /// <summary>Appears on the prop's surface.</summary>
    public SceneObject? waterParticle;

    public bool once = true;
    public bool activateSlowMotion;

    /// <summary>In real seconds.</summary>
    public float slowMotionDuration = 1;

    public float slowMotionTS = 0.1f;
    public string triggerLayer = "Car";

    private Routine? slowMotion;
    private bool hit;

    protected override void OnTriggerEnter(Collider other)
    {
        if ((hit && once) || other.Owner.Layer != Layers.Named(triggerLayer))
            return;
        hit = true;
        Bounds zone = Owner.Require<Collider>().Bounds;
        Vector3 touch = Vector3.Clamp(other.Transform.Position, zone.Min, zone.Max);
        hitParticle?.SpawnCopy(touch with { Z = Transform.Position.Z }, hitParticle.Transform.Rotation);
        waterParticle?.SpawnCopy(touch with { Y = Transform.Position.Y }, Quaternion.Identity);

        if (!activateSlowMotion)
            return;
        slowMotion?.Stop();
        slowMotion = StartRoutine(SlowMotion());
    }

    // Nothing else gets to change the pace while the slow motion lasts.
    protected override void OnPhysicsStep()
    {
        if (slowMotion is { IsRunning: true })
            Clock.Scale = slowMotionTS;
    }

    private IEnumerator<Wait> SlowMotion()
    {
        Clock.Scale = slowMotionTS;
        yield return Wait.Seconds(slowMotionDuration * slowMotionTS);
        Clock.Scale = 1;
    }
}
