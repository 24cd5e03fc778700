namespace Hangtime.Game;

/// <summary>
/// A piece of a vehicle that can come off: a door, the bonnet, a bumper. It rides along as a kinematic body with a trigger
/// until it has taken its share of knocks, until the dent it hangs on is too deep, or until everything is let go.
/// </summary>
public sealed class CarPart : Component
{
    /// <summary>The share by which a falling part's speed and spin differ from the vehicle's, either way.</summary>
    private const float SpeedSpread = 0.15f;

    /// <summary>A part with no upper bound survives up to this many knocks more than its lower one.</summary>
    private const int OpenCounterRange = 3;

    private const float WeightPerDamage = 100;

    public enum CarPartEnum { CUSTOM = 0, MASK = 1, DOOR_FRONT = 2, DOOR_REAR = 3, TRUNK = 4 }

    public bool DEBUG_IN_EDITOR;
    public CarPartEnum partType;

    /// <summary>The range of knocks the part survives; a negative upper bound means three more than the lower.</summary>
    public int minCollisionCounter;

    public int maxCollisionCounter = -1;

    /// <summary>The dent the part hangs on; an index of -1 means any dent of any mesh.</summary>
    public MeshRenderer? dependentBlendMesh;

    public int dependentBlendMeshID;

    /// <summary>The damage above which it falls off.</summary>
    public float fallOffTrigger = 0.5f;

    /// <summary>Vanishes instead of flying off.</summary>
    public bool disableOnFallOff;

    public CarPart[] dependentCarParts = [];

    /// <summary>Parts whose colliders stay off until this one has gone, such as what lies under a bonnet.</summary>
    public CarPart[] enableCarPartsColliderOnFallOff = [];

    public Component[] disableScriptOnFallOff = [];
    public readonly SceneEvent FallOffEvent = new();

    /// <summary>The body whose motion the part carries on with.</summary>
    public Body? carRigid;

    public bool dependentFromBlendMesh;
    public int collisionCounter;

    private Body? rigid;
    private Collider? meshCollider;
    private Transform? trans;
    private CarDamageController? myCdc;

    public Collider? MyCollider => meshCollider;

    public Body? Rigid => rigid;

    private bool IsHeld => Enabled && rigid is { IsKinematic: true } && trans is not null;

    public void EnableRigid()
    {
        if (meshCollider is null || !meshCollider.IsTrigger)
            return;
        if (disableOnFallOff)
        {
            meshCollider.IsTrigger = false;
            Owner.Active = false;
        }
        else
        {
            FlyOff(meshCollider);
        }

        foreach (CarPart part in dependentCarParts)
            part.Alive()?.EnableRigid();
        FallOffEvent.Invoke();
        foreach (Component script in disableScriptOnFallOff)
            script.Alive()?.Enabled = false;
        foreach (CarPart part in enableCarPartsColliderOnFallOff)
            part.Alive()?.meshCollider?.Enabled = true;
    }

    public Body? EnableAndGetRigid()
    {
        if (meshCollider is not { IsTrigger: true })
            return null;
        EnableRigid();
        return rigid;
    }

    public void SetCarPartState(bool state) => meshCollider?.Enabled = state;

    public void DamageChangedEvent(MeshRenderer mesh, int index, float damage)
    {
        if (dependentFromBlendMesh && Enabled && rigid is { IsKinematic: true } && Owner.Active &&
            (dependentBlendMeshID == -1 || (mesh == dependentBlendMesh && index == dependentBlendMeshID)) && damage > fallOffTrigger)
        {
            EnableRigid();
        }
    }

    protected override void OnCreate()
    {
        trans = Transform;
        rigid = Owner.Get<Body>();
        meshCollider = Owner.Get<Collider>();
        myCdc = Owner.GetInParents<CarDamageController>();
        rigid?.IsKinematic = true;
        meshCollider?.IsTrigger = true;
        carRigid ??= Owner.GetInParents<RearWheelDrive>()?.rigid ?? RagdollController.Ins?.ragdollMainRigid;
        int most = maxCollisionCounter < 0 ? minCollisionCounter + OpenCounterRange : maxCollisionCounter;
        collisionCounter = Chance.Range(minCollisionCounter, most + 1);
        dependentFromBlendMesh = dependentBlendMesh is not null;
        CarDamageController.AddDamageChangedEvent(DamageChangedEvent);
    }

    protected override void OnStart()
    {
        foreach (CarPart part in enableCarPartsColliderOnFallOff)
            part.Alive()?.meshCollider?.Enabled = false;
    }

    protected override void OnDestroy() => CarDamageController.RemoveDamageChangedEvent(DamageChangedEvent);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsHeld || !Knocks(other))
            return;
        if (collisionCounter <= 0)
            EnableRigid();
        else
            collisionCounter--;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsHeld || !Knocks(other) || !dependentFromBlendMesh || dependentBlendMeshID == -1)
            return;
        float weight = dependentBlendMesh!.GetBlendWeight(dependentBlendMeshID);
        float damage = myCdc is null ? weight : weight / myCdc.blendValueMultiplier / WeightPerDamage;
        if (damage > fallOffTrigger)
            EnableRigid();
    }

    private static bool Knocks(Collider other) => !other.IsTrigger && other.Owner.Layer != RearWheelDrive.CarLayerValue;

    private void FlyOff(Collider collider)
    {
        Transform.SetParent(null);
        rigid?.IsKinematic = false;
        rigid?.Interpolate = true;
        collider.IsTrigger = false;
        collider.Enabled = true;
        if (carRigid is null || rigid is null)
            return;
        rigid.Velocity = carRigid.Velocity * Chance.Range(1 - SpeedSpread, 1 + SpeedSpread);
        rigid.AngularVelocity = carRigid.AngularVelocity * Chance.Range(1 - SpeedSpread, 1 + SpeedSpread);
    }
}
