namespace Hangtime.Game;

// Which of the vehicle's own colliders push, and what they feel like, through the run; and letting every part go.
public sealed partial class CarDamageController
{
    /// <summary>What frees the parts at the spikes or the shredder: a push of this many newtons, fading out at this radius in metres.</summary>
    private const float BurstForce = 7000, BurstRadius = 10;

    public void EnableColliders() => SetBodyCollidersTrigger(false);

    public void DisableColliders() => SetBodyCollidersTrigger(true);

    /// <summary>The colliders take their own surfaces back and the parts start to count their knocks.</summary>
    public void EnableCollislions() => SetDamageCollisions(true);

    public void DisableCollislions() => SetDamageCollisions(false);

    /// <summary>A part that has fallen off collides with the vehicle it came from.</summary>
    public void EnableCollisionForPart(Collider? part)
    {
        if (!useCarCollisions || part is null)
            return;
        foreach (Collider own in allColliders)
        {
            if (own.Alive() is { } alive && alive != part)
                Physics.IgnoreCollision(alive, part, false);
        }
    }

    public void DetachAllParts(Vector3 point)
    {
        foreach (CarPart part in carParts)
        {
            if (part.Alive()?.EnableAndGetRigid() is { } body)
                body.AddExplosion(BurstForce, point, BurstRadius);
        }
    }

    private void SetBodyCollidersTrigger(bool trigger)
    {
        foreach (Collider collider in bodyColliders)
            collider.Alive()?.IsTrigger = trigger;
    }

    private void SetDamageCollisions(bool on)
    {
        foreach (PhysicMaterialHelper material in physicMaterials)
            material.PhysicMaterialEnabled = on;
        foreach (CarPart part in carParts)
            part.Alive()?.Enabled = on;
        Enabled = on;
    }

    private void KeepOwnCollidersApart(Transform searchRoot)
    {
        allColliders = [.. searchRoot.Owner.GetAllInChildren<Collider>(includeInactive: true)];

        // Cargo rattles about in the vehicle that carries it.
        IgnoreEachOther([.. allColliders.Where(collider => !EnableAllColliders.IsContainsCollider(collider))]);
        Physics.IgnoreLayers(RearWheelDrive.CarLayerValue, RearWheelDrive.CarLayerValue, false);
    }
}
