namespace Hangtime.Game;

/// <summary>
/// Dents a vehicle where it is hit, knocks its wheels off once a dent is deep enough and frees its loose parts. It sits
/// directly below the vehicle's root. Zone 0 is the front, with the headlights and front wheels; zone 2 the rear.
/// </summary>
public sealed partial class CarDamageController : Component
{
    /// <summary>A blend weight of 100 × <see cref="blendValueMultiplier"/> is one unit of damage.</summary>
    private const float WeightPerDamage = 100;

    private const float MostDamage = 3;

    /// <summary>A hit must push at least this far along a zone's direction to dent it.</summary>
    private const float LeastProjection = 0.1f;

    public const int FrontZone = 0, RearZone = 2;

    public bool DEBUG;

    /// <summary>Raised for every zone that takes a dent, with its mesh, blend shape and new damage.</summary>
    public static event Action<MeshRenderer, int, float>? DamageChangedEvent;

    /// <summary>Raised with the name of the wheel's object each time a wheel comes off.</summary>
    public event Action<string>? WheelDetachEvent;

    public Vector3[] defaultScales = [];
    public AdditionalWheelEvents additionalWheelEvents = new();

    /// <summary>The vehicle's own colliders ignore one another.</summary>
    public bool useCarCollisions;

    /// <summary>Without blend shapes a hit only decides whether a wheel comes off.</summary>
    public bool useBlendShapes;

    /// <summary>From a contact's relative velocity, in metres per second, to units of damage.</summary>
    public float collisionForceFactor = 0.0075f;

    /// <summary>What the solid colliders feel like until the damage collisions are switched on.</summary>
    public Surface? iceMaterial;

    public float blendValueMultiplier = 1;
    public int[] blendedMeshID = [0, 0, 0];
    public bool useAdditionalBlendID;
    public ClassBlendID[] blendedMeshAdditionalIDs = [new(), new(), new()];

    /// <summary>One for each zone; their number is the number of zones.</summary>
    public MeshRenderer[] blendedMesh = [];

    /// <summary>For each zone, along the vehicle root's axes: the relative velocity of a hit that dents it.</summary>
    public Vector3[] blendDirection = [];

    public float[] blendForceMultiplier = [];

    /// <summary>For the first zones, an object whose colliders shrink with the dent, down to <see cref="colliderMinScale"/> at damage 1.</summary>
    public Transform[] collidersTrans = [];

    public Vector3[] colliderMinScale = [];
    public Vector3[] colliderMaxScale = [];

    /// <summary>Below each, the second child is the wheel that is seen, with a collider (off) and a kinematic body.</summary>
    public Wheel[] frontWheelColliders = [], rearWheelColliders = [];

    public float frontWheelDetachFactor, rearWheelDetachFactor;

    public Collider[] allColliders = [];
    public Transform? trans, transParent;
    public CarPart[] carParts = [];
    public List<PhysicMaterialHelper> physicMaterials = [];
    public List<Collider> bodyColliders = new(16);
    public int bodyCollidersCount;

    /// <summary>A wheel that comes off carries on with the vehicle's motion.</summary>
    public bool addForceToDetachedWheels;

    public Body? vehicleRigid;

    /// <summary>The least game time between two contacts that count, in seconds.</summary>
    public float collisionBlendInterval = 0.33f;

    public float allowNextCollisionBlendTime;

    /// <summary>The first front dent puts them out.</summary>
    public bool checkHeadlights = true;

    public SceneObject[] headlights = [];

    public int ZoneCount => blendedMesh.Length;

    public static void AddDamageChangedEvent(Action<MeshRenderer, int, float> listener) => DamageChangedEvent += listener;

    public static void RemoveDamageChangedEvent(Action<MeshRenderer, int, float> listener) => DamageChangedEvent -= listener;

    public void AddWheelDetachEvent(Action<string> listener) => WheelDetachEvent += listener;

    public void RemoveWheelDetachEvent(Action<string> listener) => WheelDetachEvent -= listener;

    /// <summary>Zero to three.</summary>
    public float DamageOf(int zone) => DamageOfWeight(blendedMesh[zone].GetBlendWeight(blendedMeshID[zone]));

    public float DamageOfWeight(float weight) => weight / blendValueMultiplier / WeightPerDamage;

    protected override void OnCreate()
    {
        TakeStartScales();
        Transform searchRoot = transParent is { } parent && parent.Owner.Layer == RearWheelDrive.CarLayerValue ? parent : trans!;
        if (useCarCollisions)
            KeepOwnCollidersApart(searchRoot);
        FindParts(searchRoot);
        IceSolidColliders();
        GatherBodyColliders();
        Enabled = false;
        vehicleRigid = Owner.GetInParents<Body>();
    }

    private void TakeStartScales()
    {
        trans = Transform;
        transParent = Transform.Parent;
        colliderMaxScale = new Vector3[colliderMinScale.Length];
        for (int i = 0; i < colliderMaxScale.Length && i < collidersTrans.Length; i++)
            colliderMaxScale[i] = collidersTrans[i]?.LocalScale ?? Vector3.One;
    }

    private void FindParts(Transform searchRoot)
    {
        carParts = [.. searchRoot.Owner.GetAllInChildren<CarPart>(includeInactive: true)];
        foreach (CarPart part in carParts)
        {
            part.Enabled = false;
            CarPart fallen = part;
            part.FallOffEvent.Add(() => EnableCollisionForPart(fallen.MyCollider));
        }
    }

    private void IceSolidColliders()
    {
        foreach (Collider collider in Owner.GetAllInChildren<Collider>(includeInactive: true))
        {
            if (!collider.IsTrigger && collider.Owner.Layer == RearWheelDrive.CarLayerValue && collider.Material is not null)
                physicMaterials.Add(new PhysicMaterialHelper(collider, iceMaterial));
        }
    }

    private void GatherBodyColliders()
    {
        bodyColliders.Clear();
        foreach (Transform? zone in collidersTrans)
        {
            if (zone is not null)
                bodyColliders.AddRange(zone.Owner.GetAllInChildren<Collider>(includeInactive: true));
        }

        IgnoreEachOther(bodyColliders);
        bodyCollidersCount = bodyColliders.Count;
    }

    private static void IgnoreEachOther(IReadOnlyList<Collider> colliders)
    {
        for (int a = 0; a < colliders.Count; a++)
        {
            for (int b = a + 1; b < colliders.Count; b++)
                Physics.IgnoreCollision(colliders[a], colliders[b]);
        }
    }
}
