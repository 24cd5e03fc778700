namespace Hangtime.Game;

/// <summary>Scenery that is worth one batch of hit points to the first touch by the vehicle.</summary>
public sealed class PointsAddScript : Component
{
    /// <summary>The low end is included, the high end not.</summary>
    public (int Low, int High) pointsToAdd = (1000, 1501);

    public bool pointsAdded;

    public List<Collider> colliders = [];

    protected override void OnStart()
    {
        if (pointsToAdd.Low <= 0 || pointsToAdd.High <= 0)
        {
            pointsAdded = true;
            return;
        }

        // The vehicle would score these colliders a second time.
        colliders = Owner.GetAllInChildren<Collider>(includeInactive: true);
        foreach (Collider collider in colliders)
            collider.Owner.Tag = RearWheelDrive.hitPointAddedTag;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer == RearWheelDrive.CarLayerValue)
            AddPoints(other.Transform.Position);
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        if (collision.Object.Layer == RearWheelDrive.CarLayerValue)
            AddPoints(collision.Point);
    }

    public void AddPoints(Vector3 position)
    {
        if (pointsAdded)
            return;
        pointsAdded = true;
        PointsManager.Instance?.ShowHitNotification(position, Chance.Range(pointsToAdd.Low, pointsToAdd.High));
    }
}
