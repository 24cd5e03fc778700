namespace Hangtime.Game;

/// <summary>A segment of the bonus caterpillar, worth its multiplier to the vehicle that touches it.</summary>
public sealed class BonusCaterpillarTrigger : Component
{
    public int multiplier = 1;

    protected override void OnTriggerEnter(Collider other) => Touched(other);

    protected override void OnCollisionEnter(in Collision collision) => Touched(collision.Collider);

    // A flying hero is his own vehicle: his body lies on the figures' layers, not the vehicle's, and counts as well.
    private void Touched(Collider other)
    {
        if (other.Owner.Layer == RearWheelDrive.CarLayerValue || other.Rider is not null)
            BonusCaterpillarController.SetMultiplier(multiplier);
    }
}
