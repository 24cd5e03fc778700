/*
 * Builds a simple bone mesh for each entry of Skeleton.Bones and joins the result to a ragdoll.
 * Fit is the way in: it has SkeletonModel assemble a tree of nodes in the resting stance, then
 * passes that tree, the name pairs in Joins and the see-through skin to a RagdollSkeleton on the
 * person's owner. The meshes are drawn on first use and then shared by later calls, while the
 * nodes are made anew for each person. Joins must name each bone in the list, as both drawing and
 * assembly look names up there.
 */
using static Hangtime.Content.Skeleton;

namespace Hangtime.Content;

/// <summary>
/// Gives a person the x-ray view of its injuries: a skeleton model of bone meshes, hung on the ragdoll's bones while
/// the person is built, so that nothing is made during play.
/// </summary>
public static class XRay
{
    /// <summary>
    /// Facets around the knobs of a limb bone; the skull asks for 8 of its own.
    /// </summary>
    private const int Sides = 6;

    /// <summary>How much of the skin still shows over the bones.</summary>
    private const float SkinOpacity = 0.28f;

    // The bone meshes' names are what the skeleton matches on; forearms, hands and feet are told apart by them.
    private static readonly (string Bone, string Mesh)[] Joins =
    [
        (Pelvis, "miednica"), (Chest, "klata"), (Head, "czaszka"),
        (UpperArmLeft, "ramie_l"), (ForearmLeft, "przedramie_l"), (UpperArmRight, "ramie_r"), (ForearmRight, "przedramie_r"),
        (ThighLeft, "udo_l"), (ShinLeft, "piszczel_l"), (ThighRight, "udo_r"), (ShinRight, "piszczel_r"),
    ];

    private static readonly Material Bone = new() { Name = "Bone", Color = RagdollSkeleton.BoneColor };
    private static readonly Material SeeThroughSkin = new() { Name = "X-ray skin", Blend = BlendMode.Alpha, Color = new Color(0.55f, 0.8f, 1).WithAlpha(SkinOpacity) };
    /// <summary>
    /// Keyed by mesh name, not bone name. Hands and feet are not in here, since AddEnd builds
    /// theirs on each call.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Mesh>> Meshes = new(DrawBones);

    public static RagdollSkeleton Fit(RagdollController person)
    {
        SceneObject source = SkeletonModel();
        var skeleton = person.Owner.Add(new RagdollSkeleton
        {
            skeletonSource = source.Transform,
            separator = ' ',
            bonesJoin = [.. Joins.Select(join => new RagdollSkeleton.BonesJoin { ragdollBoneNames = [join.Bone], skeletonBoneName = join.Mesh })],
            bodyTransparentMaterial = SeeThroughSkin,
        });
        // Comes last because the source, joins and material have to be set on the component before
        // it is told to add the skeleton.
        skeleton.AddSkelleton();
        return skeleton;
    }

    // Stands like the figure, each bone mesh where its bone is; the hand and the foot hang on the forearm and the shin.
    private static SceneObject SkeletonModel()
    {
        var root = new SceneObject("Skeleton");
        var placed = new Dictionary<string, SceneObject>();
        // Relies on the list putting parents before children: a bone listed ahead of its parent
        // would fail at the lookup in placed.
        foreach (Bone bone in Bones)
        {
            string name = Joins.First(join => join.Bone == bone.Name).Mesh;
            SceneObject parent = bone.Parent is null ? root : placed[bone.Parent];
            // Offsets are relative to the parent's joint, so the chest ends up at 0.95 + 0.12 =
            // 1.07 m above the root.
            SceneObject node = parent.AddChild(name, bone.Offset);
            node.Add(new MeshRenderer { Mesh = Meshes.Value[name], Material = Bone, CastShadows = false });
            placed[bone.Name] = node;
            // The last two characters carry the side over, so "przedramie_l" gets a hand called
            // "dlon_l".
            if (bone.Name is ForearmLeft or ForearmRight)
                AddEnd(node, "dlon" + name[^2..], bone.Tip, new(0.07f, 0.11f, 0.04f));
            if (bone.Name is ShinLeft or ShinRight)
                AddEnd(node, "stopa" + name[^2..], bone.Tip + new Vector3(0, -0.04f, 0.06f), new(0.08f, 0.05f, 0.22f));
        }

        return root;
    }

    private static void AddEnd(SceneObject limb, string name, Vector3 at, Vector3 size) =>
        limb.AddChild(name, at).Add(new MeshRenderer { Mesh = MeshBuilder.Build(mesh => mesh.BevelBox(default, size, 0.015f, Color.White)), Material = Bone, CastShadows = false });

    private static Dictionary<string, Mesh> DrawBones()
    {
        var meshes = new Dictionary<string, Mesh>();
        foreach (Bone bone in Bones)
        {
            string name = Joins.First(join => join.Bone == bone.Name).Mesh;
            meshes[name] = MeshBuilder.Build(mesh => Draw(mesh, bone));
        }

        return meshes;
    }

    /// <summary>
    /// Draws around the bone's own joint as origin, because the node that shows the mesh already
    /// stands there.
    /// </summary>
    private static void Draw(MeshBuilder mesh, Bone bone)
    {
        Color white = Color.White;
        switch (bone.Name)
        {
            case Pelvis:
                mesh.TaperedBox(new(0, 0.03f, 0), new(0.28f, 0.14f, 0.12f), new(1.15f, 0.8f), white);
                // The stub ends at 0.16, past the chest joint at 0.12, so it overlaps the foot of
                // the spine and leaves no gap.
                mesh.Beam(new(0, 0.08f, -0.03f), new(0, 0.16f, -0.04f), 0.035f, white);
                break;
            case Chest:
                mesh.Beam(new(0, 0, -0.06f), new(0, 0.46f, -0.06f), 0.035f, white);
                // The ribs are widest in the middle: their radii run 0.100, 0.112, 0.124, 0.124,
                // 0.112 from the bottom up.
                for (int rib = 0; rib < 5; rib++)
                    mesh.Torus(new(0, 0.14f + rib * 0.06f, 0), 0.13f - MathF.Abs(rib - 2.5f) * 0.012f, 0.014f, white, 10, 3);
                mesh.Beam(new(-0.2f, 0.42f, -0.02f), new(0.2f, 0.42f, -0.02f), 0.025f, white);
                break;
            case Head:
                mesh.Beam(new(0, 0, -0.01f), new(0, 0.07f, -0.01f), 0.03f, white);
                mesh.Sphere(new(0, 0.16f, 0), new Vector3(0.1f, 0.11f, 0.11f), white, 8);
                mesh.BevelBox(new(0, 0.07f, 0.05f), new(0.11f, 0.05f, 0.08f), 0.02f, white);
                break;
            default:
                // Limbs are a shaft with a wider knob near each end. A thigh 0.075 thick gets
                // knobs of radius 0.0525 on a shaft about 0.034 wide.
                float end = bone.Thickness * 0.7f;
                mesh.Beam(default, bone.Tip, bone.Thickness * 0.45f, white);
                mesh.Sphere(bone.Tip * 0.04f, end, white, Sides);
                mesh.Sphere(bone.Tip * 0.96f, end, white, Sides);
                break;
        }
    }
}
