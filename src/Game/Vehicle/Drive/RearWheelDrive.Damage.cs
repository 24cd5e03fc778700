namespace Hangtime.Game;

// The dents and loose parts, switched through the run.
public sealed partial class RearWheelDrive
{
    /// <summary>Game seconds after take-off before the parts count knocks and the props report hits.</summary>
    private const float DamageDelay = 1.5f, ShortDamageDelay = 0.4f;

    /// <summary>Where between the vehicle and the shredder its parts burst from.</summary>
    private const float ShredderBurstShare = 0.2f;

    /// <summary>Dents, lost wheels and loose parts; a vehicle may have none.</summary>
    public CarDamageController? carDamageController;

    public CarWheelsSteering? wheelSteerScript;

    private void SetUpDamage()
    {
        RigidEventSender.AllowSendEvents = false;
        carDamageController?.Owner.Active = true;
    }

    // A rider takes these colliders' place on the run-up; the flying heroes of two editions keep them as they are.
    private void HideBodyCollidersOnRunUp()
    {
        if (!Edition.ScoresRiderHits && ragdollController is null)
            carDamageController?.DisableColliders();
    }

    private void ShowBodyCollidersAtTakeOff()
    {
        if (!Edition.IsMotorbike)
            carDamageController?.EnableColliders();
        if (carDamageController is not null)
            StartRoutine(EnableDamageCollisions(Edition.Current is Selvanik ? ShortDamageDelay : DamageDelay));
    }

    private void DentOnLanding(in Collision collision)
    {
        if (landing)
            carDamageController?.AddCollisionVector(collision.RelativeVelocity);
    }

    private void BurstPartsTowards(Vector3 shredderPos) =>
        carDamageController?.DetachAllParts(Maths.Lerp(rigid.Position, shredderPos, ShredderBurstShare));

    private IEnumerator<Wait> EnableDamageCollisions(float delay)
    {
        yield return Wait.Seconds(delay);
        carDamageController?.EnableCollislions();
        RigidEventSender.AllowSendEvents = true;
    }
}
