namespace Hangtime.Game;

/// <summary>Throws up an effect where the vehicle crosses the zone, at most once every <see cref="interval"/>.</summary>
public sealed class ShowParticleOnTrigger : Component
{
    public SceneObject? particlePrefab;
    public float scaleFactor = 1;

    /// <summary>Seconds of real time between two effects, however many of the vehicle's colliders arrive.</summary>
    public float interval = 1;

    public float showTime;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer != RearWheelDrive.CarLayerValue || particlePrefab is null || Clock.RealTime < showTime)
            return;
        SceneObject effect = particlePrefab.Clone().Spawn(Transform);
        Vector3 at = other.Transform.Position;
        effect.Transform.Position = new Vector3(at.X, Transform.Position.Y, at.Z);
        effect.Transform.LocalScale = new Vector3(scaleFactor);
        showTime = Clock.RealTime + interval;
    }
}
