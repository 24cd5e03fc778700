namespace Hangtime.Game;

/// <summary>A segment of the bonus caterpillar, worth its multiplier to the vehicle that touches it.</summary>
public sealed class BonusCaterpillarTrigger : Component
{
    public int multiplier = 1;

    protected override void OnTriggerEnter(Collider other) => Touched(other);

    protected override void OnCollisionEnter(in Collision collision) => Touched(collision.Collider);

    private void Touched(Collider other)
    {
        if (other.Owner.Layer == RearWheelDrive.CarLayerValue)
            BonusCaterpillarController.SetMultiplier(multiplier);
    }
}
