namespace Hangtime.Content;

/// <summary>
/// Builds a person for a vehicle: the animated model and the limp ragdoll from one bone list, and the rider component
/// that switches between them. The figure stands with its soles at its origin, facing +Z.
/// </summary>
public static class FigureKit
{
    public const string ModelName = "Model", RagdollName = "Ragdoll";

    private static readonly Surface Cloth = new(0.6f, 0.1f);

    /// <summary>A limp body lands like a sack: a limb that bounced off the ground alone would fling away from the hips.</summary>
    private static readonly Surface Limb = new(0.6f, 0);

    /// <summary>Enough to keep a limp body from rolling on for ever, too little to be seen in the air.</summary>
    private const float BoneDrag = 0.2f, BoneAngularDrag = 1.5f;

    /// <summary>Air resistance of a person spread out in the wind, as the share of speed lost each second.</summary>
    private const float PersonDrag = 0.25f;

    /// <summary>
    /// Degrees a knee bends back from straight, and the least it stays bent; the same for an elbow. A limp limb lying
    /// on the ground leans on its stop, and the stop gives a few degrees under a small bone, so it sits short of straight
    /// rather than at it: pressed against it, the limb comes to rest straight instead of bent the wrong way.
    /// </summary>
    private const float KneeBend = 140, KneeLeast = 6, ElbowBend = 145, ElbowLeast = 6;

    /// <summary>A limb flung faster than this would look like it came loose.</summary>
    private const float BoneSpinLimit = 25;

    /// <summary>Puts a person on the vehicle. Its own body is a box that covers the figure.</summary>
    /// <param name="at">Where the soles are, in the vehicle's space.</param>
    public static RagdollController Mount(SceneObject vehicle, FigureDesign design, Vector3 at, Vector3 boxCentre, Vector3 boxSize)
    {
        SceneObject person = vehicle.AddChild("Rider", at);
        person.Layer = RearWheelDrive.Ragdoll1LayerValue;
        person.Add(new Body { Mass = Skeleton.Mass, IsKinematic = true, Interpolate = true, Drag = PersonDrag });
        person.Add(new BoxCollider { Center = boxCentre, Size = boxSize, Material = Cloth });

        SceneObject model = Model(design);
        person.AddChild(model);
        SceneObject ragdoll = Ragdoll(design);
        person.AddChild(ragdoll);

        var body = vehicle.Require<Body>();
        return person.Add(new RagdollController
        {
            anim = model.Require<Animator>(),
            vehicleRigid = body,
            ragdollObject = ragdoll,
            ragdollMainRigid = ragdoll.Find(Skeleton.Pelvis)!.Require<Body>(),
            rearWheelDrive = vehicle.Get<RearWheelDrive>(),
        });
    }

    /// <summary>The figure as it is animated, each bone carrying its own piece.</summary>
    public static SceneObject Model(FigureDesign design)
    {
        var root = new SceneObject(ModelName);
        root.Add(new Animator { Clips = design.Clips, AutoPlay = "Idle" });
        Grow(root, design, (bone, node) => node.Add(new MeshRenderer { Mesh = design.Meshes.ByBone[bone.Name] }));
        return root;
    }

    /// <summary>A figure on its own, for a celebration or a bystander.</summary>
    public static SceneObject Standing(FigureDesign design, List<AnimationClip> clips)
    {
        SceneObject model = Model(design);
        model.Require<Animator>().Clips = clips;
        model.Require<Animator>().AutoPlay = null;
        return model;
    }

    /// <summary>The figure held still in one pose, for a picture.</summary>
    public static SceneObject Posed(FigureDesign design, Pose pose)
    {
        var root = new SceneObject(ModelName);
        Grow(root, design, (bone, node) =>
        {
            node.Add(new MeshRenderer { Mesh = design.Meshes.ByBone[bone.Name] });
            node.Transform.LocalEuler = pose[bone.Name];
            if (bone.Parent is null)
                node.Transform.LocalPosition = bone.Offset + pose.Shift;
        });
        return root;
    }

    /// <summary>The same bones with bodies and joints. It stays asleep until the person goes limp.</summary>
    public static SceneObject Ragdoll(FigureDesign design)
    {
        var root = new SceneObject(RagdollName) { Layer = RearWheelDrive.Ragdoll0LayerValue };
        Grow(root, design, (bone, node) =>
        {
            node.Add(new MeshRenderer { Mesh = design.Meshes.ByBone[bone.Name] });
            node.Add(new Body
            {
                Mass = bone.Mass,
                IsKinematic = true,
                Drag = BoneDrag,
                AngularDrag = BoneAngularDrag,
                MaxAngularSpeed = BoneSpinLimit,
                // Every bone, not just the hips: at a fall's speed a leg that is not swept sinks into the ground for a
                // step while the hips stop dead on it, and the knee is wrenched the wrong way.
                Continuous = true,
            });
            node.Add(Shape(bone));
            if (bone.Parent is not null)
                node.Add(Hinge(bone, root.Find(bone.Parent)!.Require<Body>()));
        });
        root.SetLayerOfSubtree(RearWheelDrive.Ragdoll0LayerValue);
        return root;
    }

    private static void Grow(SceneObject root, FigureDesign design, Action<Bone, SceneObject> dress)
    {
        foreach (Bone bone in Skeleton.Bones)
        {
            SceneObject parent = bone.Parent is null ? root : root.Find(bone.Parent)!;
            dress(bone, parent.AddChild(bone.Name, bone.Offset));
        }
    }

    private static Collider Shape(Bone bone) => bone.Name switch
    {
        Skeleton.Head => new SphereCollider { Center = bone.Tip * 0.55f, Radius = 0.14f, Material = Limb },
        Skeleton.Pelvis => new BoxCollider { Center = new(0, 0.04f, 0), Size = new(0.32f, 0.22f, 0.22f), Material = Limb },
        Skeleton.Chest => new BoxCollider { Center = bone.Tip / 2, Size = new(0.36f, bone.Tip.Y, 0.22f), Material = Limb },
        _ => new CapsuleCollider { Center = bone.Tip / 2, Radius = bone.Thickness, Height = bone.Tip.Length() + bone.Thickness, Material = Limb },
    };

    // Knees and elbows bend one way only, counted from the figure standing straight, whatever pose it goes limp in.
    private static Joint Hinge(Bone bone, Body parent) => bone.Name switch
    {
        Skeleton.ShinLeft or Skeleton.ShinRight => new HingeJoint { Connected = parent, Axis = Vector3.Right, MinAngle = KneeLeast, MaxAngle = KneeBend, RestRotation = Quaternion.Identity },
        Skeleton.ForearmLeft or Skeleton.ForearmRight => new HingeJoint { Connected = parent, Axis = Vector3.Right, MinAngle = -ElbowBend, MaxAngle = -ElbowLeast, RestRotation = Quaternion.Identity },
        _ => new LimbJoint { Connected = parent, Axis = bone.Tip.Normalized, SwingLimit = bone.Swing, TwistLimit = bone.Twist },
    };
}
