namespace Hangtime.Game;

/// <summary>
/// A load carried on a vehicle, such as crates on a truck bed. It is held still until the vehicle tilts up the ramp or
/// takes off, and is then thrown with the vehicle's speed. Its colliders are listed, so that the vehicle's own
/// colliders keep touching them.
/// </summary>
public sealed class EnableAllColliders : Component
{
    // Nose up by 2 to 90 degrees, read as the X Euler angle.
    private const float SteepestPitch = 270, LeastPitch = 358;

    private static readonly (float Min, float Max) SpinShare = (0.9f, 1.1f);

    /// <summary>Every load collider of the scene.</summary>
    public static readonly List<Collider> colliders = [];

    /// <summary>Holds the load on the vehicle until it tilts up or takes off.</summary>
    public bool useAdditionalVehicleEvents;

    /// <summary>The share of the vehicle's velocity that each piece takes.</summary>
    public Vector2 addVelocityMinMaxRandom = new(0.75f, 1);

    public RearWheelDrive? vehicleScript;
    public bool isVehicleScript;
    public Body[] rigids = [];
    public Collider?[] coll = [];
    public float[] velocityRandoms = [];
    public float tmpFloat;
    public bool isRigidEnabled;
    public bool checkVehicleRotation;

    public static bool IsContainsCollider(Collider collider) => colliders.Contains(collider);

    public static bool IsContainsCollider(Collider[] candidates) => candidates.Any(colliders.Contains);

    public static void AddColliders(Collider[] added) => colliders.AddRange(added);

    public static void ClearColliders() => colliders.Clear();

    protected override void OnCreate()
    {
        vehicleScript = Owner.GetInParents<RearWheelDrive>();
        isVehicleScript = vehicleScript is not null;
        if (!useAdditionalVehicleEvents)
            Transform.SetParent(vehicleScript?.Transform.Parent);
        rigids = [.. Owner.GetAllInChildren<Body>(includeInactive: true)];
        coll = new Collider?[rigids.Length];
        velocityRandoms = new float[rigids.Length];
        for (int i = 0; i < rigids.Length; i++)
        {
            rigids[i].Owner.Tag = RearWheelDrive.hitPointAddedTag;
            velocityRandoms[i] = Chance.Range(addVelocityMinMaxRandom.X, addVelocityMinMaxRandom.Y);
            coll[i] = rigids[i].Owner.Get<Collider>();
        }

        AddColliders([.. coll.OfType<Collider>()]);
        if (!useAdditionalVehicleEvents || !isVehicleScript)
            return;
        for (int i = 0; i < rigids.Length; i++)
        {
            rigids[i].IsKinematic = true;
            coll[i]?.Enabled = false;
        }

        RearWheelDrive.AdditionalEvents.OnParametersSetEvent += WatchPitch;
        RearWheelDrive.AdditionalEvents.OnCarJumpEvent += EnableRigids;
    }

    protected override void OnDestroy()
    {
        ClearColliders();
        RearWheelDrive.AdditionalEvents.OnParametersSetEvent -= WatchPitch;
        RearWheelDrive.AdditionalEvents.OnCarJumpEvent -= EnableRigids;
    }

    private void WatchPitch() => checkVehicleRotation = true;

    protected override void OnFrame()
    {
        if (!checkVehicleRotation || vehicleScript.Alive() is not { } vehicle)
            return;
        tmpFloat = vehicle.Transform.Euler.X;
        if (tmpFloat is >= SteepestPitch and <= LeastPitch)
            EnableRigids();
    }

    /// <summary>Lets the load go, once.</summary>
    public void EnableRigids()
    {
        if (isRigidEnabled)
            return;
        isRigidEnabled = true;
        checkVehicleRotation = false;
        RearWheelDrive? vehicle = vehicleScript.Alive();
        Transform.SetParent(vehicle?.Transform.Parent);
        for (int i = 0; i < rigids.Length; i++)
        {
            if (rigids[i].Alive() is not { } piece)
                continue;
            piece.IsKinematic = false;
            if (vehicle is not null)
            {
                piece.Velocity = vehicle.rigid.Velocity * velocityRandoms[i];
                piece.AngularVelocity = vehicle.rigid.AngularVelocity * Chance.Range(SpinShare.Min, SpinShare.Max);
            }

            coll[i]?.Enabled = true;
        }
    }
}
