namespace Hangtime.Game;

/// <summary>
/// The person on a vehicle: the rider of a bike, or the hero who flies. It owns three bodies of the same person: the
/// animated model, its own rigid body that flies while the person is still animated, and the limp bone ragdoll.
/// It lives for one run; once the person has left the vehicle, or gone limp, it stays so.
/// </summary>
public sealed partial class RagdollController : Component
{
    /// <summary>Objects with this in their name stay out of the paired bone lists, such as the x-ray bones.</summary>
    public const string UnpairedMark = "CFXM";

    public readonly Vector3 vec3zero = Vector3.Zero;
    public readonly Quaternion quaternionZero = Quaternion.Identity;

    /// <summary>The animation component of the model. Without one, any exit makes the person limp at once.</summary>
    public Animator? anim;

    /// <summary>The vehicle's body, whose motion the person inherits.</summary>
    public Body? vehicleRigid;

    /// <summary>The root of the limp bones. Its tree matches the animated model's, depth first.</summary>
    public SceneObject? ragdollObject;

    /// <summary>The bone the camera follows once the person is limp.</summary>
    public Body? ragdollMainRigid;

    public RearWheelDrive? rearWheelDrive;

    /// <summary>Something that goes back under the vehicle when the person leaves it.</summary>
    public Transform? vehicleTrans;

    public float speedStartAnim = 1;
    public bool useUpAndDownAnim = true;
    public float speedUpAndDownAnim = 1;
    public bool hardMode;

    public List<Transform> ragdollChilds = [];
    public List<Transform> animationChilds = [];
    public List<Body> ragdollChildsRigids = [];

    public bool ragdollEnabled;
    public bool physicRagdollEnabled;
    public bool animatedRagdollEnabled;

    public int kiwaDoGraczaInterval;
    public int idleAnimCounter;
    public float jumpTime;
    public bool playJumpAnim;
    public bool playRideLoopAnim;
    public bool ragdollHit;

    private Transform trans = null!;
    private Transform? target;
    private Collider? collider;
    private List<TrailRenderer> trails = [];

    /// <summary>The current rider or hero.</summary>
    public static RagdollController? Ins { get => field.Alive(); private set; }

    /// <summary>The hero's own body has collided with something.</summary>
    public static bool firstHitDone;

    /// <summary>The person starts the jump or the flight.</summary>
    public event Action? onStartJumpActon;

    /// <summary>Every collision of the hero's own body.</summary>
    public event Action<Collision>? onHitAction;

    public Body rigid { get; private set; } = null!;

    public Transform animTrans => anim?.Transform ?? Transform;

    /// <summary>What stands for the person: its own transform, then the main bone.</summary>
    public Transform Target => target ?? Transform;

    public Vector3 velocity =>
        physicRagdollEnabled && ragdollMainRigid is { } bone ? bone.Velocity
        : animatedRagdollEnabled ? rigid.Velocity
        : vehicleRigid?.Velocity ?? rigid.Velocity;

    public Vector3 position =>
        physicRagdollEnabled && ragdollMainRigid is { } bone ? bone.Position
        : animatedRagdollEnabled ? rigid.Position
        : vehicleRigid?.Position ?? rigid.Position;

    private static CameraMove? Rig => CameraMove.Instance;

    /// <summary>
    /// Clips keep their pace in slow motion: their speed is divided by the time scale. At a standstill that would be a
    /// division by zero, so they play at their own speed then.
    /// </summary>
    public static float Unscaled(float speed) => speed / (Clock.Scale > 0 ? Clock.Scale : 1);

    /// <summary>Appends every child of the transform depth first, in child order, leaving out the unpaired ones with all below them.</summary>
    public static void CollectChildren(List<Transform> list, Transform parent)
    {
        foreach (Transform child in parent.Children)
        {
            if (child.Owner.Name.Contains(UnpairedMark, StringComparison.Ordinal))
                continue;
            list.Add(child);
            CollectChildren(list, child);
        }
    }

    public void InitKiwaDoGraczaInterval() => kiwaDoGraczaInterval = Chance.Range(3, 6);

    private void SetClipSpeed(string clip, float speed)
    {
        if (anim is not null && anim.Has(clip))
            anim[clip].Speed = Unscaled(speed);
    }
}
