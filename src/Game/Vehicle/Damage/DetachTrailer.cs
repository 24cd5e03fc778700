namespace Hangtime.Game;

/// <summary>A trailer or wagon on a joint, let go a moment after take-off so that it flies on by itself.</summary>
public sealed class DetachTrailer : Component
{
    private const float DetachSeconds = 1;

    /// <summary>This edition's trains uncouple at a less predictable moment.</summary>
    private const float LooseDetachFrom = 1.5f, LooseDetachTo = 2.5f;

    public CarDamageController? damageController;

    /// <summary>Loose bodies inside it fly on by themselves too.</summary>
    public bool unparentNonKinematicRigidsOnDetach;

    public List<Collider> colliders = [];

    /// <summary>In newton metres on each of its wheels once it is loose, as a wagon brakes itself when its brake pipe parts.</summary>
    public float looseBrakeTorque;

    private Body? rigid;

    protected override void OnCreate()
    {
        JumpTrigger.OnJumpEvent += HandleJump;
        rigid = Owner.Get<Body>();
        rigid?.Interpolate = false;
    }

    protected override void OnStart() => colliders = Owner.GetAllInChildren<Collider>(includeInactive: true);

    protected override void OnDestroy() => JumpTrigger.OnJumpEvent -= HandleJump;

    private void HandleJump()
    {
        float delay = Edition.Current is Quillstar ? Chance.Range(LooseDetachFrom, LooseDetachTo) : DetachSeconds;
        CallAfter(Wait.Seconds(delay), DetachDelay);
    }

    private void DetachDelay()
    {
        Transform.SetParent(null);
        rigid?.Interpolate = true;
        Owner.Get<Joint>()?.Destroy();
        foreach (Wheel wheel in Owner.GetAllInChildren<Wheel>())
            wheel.BrakeTorque = looseBrakeTorque;
        if (damageController is not null)
        {
            foreach (Collider collider in colliders)
                damageController.EnableCollisionForPart(collider);
        }

        if (!unparentNonKinematicRigidsOnDetach)
            return;
        foreach (Body body in Owner.GetAllInChildren<Body>())
        {
            if (body != rigid && !body.IsKinematic)
                body.Transform.SetParent(null);
        }
    }
}
