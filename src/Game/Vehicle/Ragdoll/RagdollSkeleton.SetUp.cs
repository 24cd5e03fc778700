/*
 * Builds, removes and checks the x-ray bones that the rest of the class shows when someone is
 * hurt. AddSkelleton lays a clone of the skeleton model over the ragdoll, flattens its tree, then
 * lets HangBoneMesh move one mesh to each ragdoll body, chosen by name through bonesJoin. What is
 * left of the clone is discarded. The bones list remembers what was hung, so a later build or
 * RemoveSkeleton can take it off again.
 */
namespace Hangtime.Game;

// Made with the hero, never during play: a skeleton model is cloned and its bone meshes are hung on the ragdoll's bones.
public sealed partial class RagdollSkeleton
{
    private const string HandMark = "dlon", FootMark = "stopa", ForearmMark = "przedramie";
    private const string PelvisMark = "miednica", ChestMark = "klata";
    private const float TrunkProbability = 0.5f;

    /// <summary>Builds the x-ray bones into the ragdoll, replacing any built before.</summary>
    public void AddSkelleton()
    {
        // Has to run before the list is cleared further down, because the list is the only record
        // of which objects an earlier build hung.
        DestroyBones();
        if (skeletonSource is null)
        {
            ConsoleLog.Error("NO SkeletonSource!!!");
            return;
        }

        bones.Clear();
        ragdollController = Owner.Get<RagdollController>();
        tPoseGO = ragdollController?.ragdollObject;
        List<Body> ragdollBodies = tPoseGO?.GetAllInChildren<Body>(includeInactive: true) ?? [];
        if (bodyMesh.Count == 0 && tPoseGO is not null)
            bodyMesh = FindSkin(tPoseGO);
        // Remembers what the first skin piece wears now as the normal look, so the body must not
        // be see-through at this moment unless the material is already set.
        bodyStandardMaterial ??= bodyMesh.FirstOrDefault()?.Material;

        SceneObject clone = skeletonSource.Owner.Clone();
        // The clone takes the ragdoll's parent and local pose, so that the two figures coincide
        // before any mesh is moved over to a bone.
        clone.Transform.SetParent(tPoseGO?.Transform.Parent ?? Transform, keepWorldPose: false);
        if (tPoseGO is not null)
            (clone.Transform.LocalPosition, clone.Transform.LocalRotation) = (tPoseGO.Transform.LocalPosition, tPoseGO.Transform.LocalRotation);
        List<MeshRenderer> meshes = FlattenBoneMeshes(clone);
        foreach (Body bone in ragdollBodies)
            HangBoneMesh(bone, meshes);
        // Meshes that found a bone have a new parent by now and survive; the unmatched ones go
        // with the clone.
        Discard(clone);

        if (bodyStandardMaterial is null)
            ConsoleLog.Error("bodyStandardMaterial is missing in RagdolSkeleton!!!");
        if (bodyTransparentMaterial is null)
            ConsoleLog.Error("bodyTransparentMaterial is missing in RagdolSkeleton!!!");
        if (bodyMesh.Count == 0)
            ConsoleLog.Error("bodyMesh is missing in RagdolSkeleton!!!");
        // Reaches the injury scripts of bones that got no mesh in this build as well.
        ApplyRagdollSkeletonScript();
    }

    public void RemoveSkeleton()
    {
        DestroyBones();
        bones.Clear();
        ragdollController = Owner.Get<RagdollController>();
    }

    /// <summary>
    /// Only lets go of the references and takes nothing out of the scene. RemoveSkeleton needs the
    /// bones list, so it must come first if the hung bones are to go too.
    /// </summary>
    public void Clear()
    {
        tPoseGO = null;
        bodyStandardMaterial = bodyTransparentMaterial = null;
        bodyMesh = [];
        skeletonSource = null;
        bones.Clear();
    }

    /// <summary>Shows the body either way, to check the look.</summary>
    public void ChangeMaterials()
    {
        if (tPoseGO is not null && bodyMesh.Count == 0)
            bodyMesh = FindSkin(tPoseGO);
        bodyStandardMaterial ??= bodyMesh.FirstOrDefault()?.Material;
        // The first skin piece decides for the whole body. If the wanted material is missing,
        // SetSkin leaves the look as it is.
        bool standard = bodyMesh.FirstOrDefault()?.Material == bodyStandardMaterial;
        SetSkin(standard ? bodyTransparentMaterial : bodyStandardMaterial);
    }

    public void ApplyRagdollSkeletonScript()
    {
        foreach (InjuryScript injury in tPoseGO?.GetAllInChildren<InjuryScript>(includeInactive: true) ?? [])
            injury.ragdollSkeleton = this;
    }

    /// <summary>
    /// Leaves the list itself filled; emptying it is up to the caller. Bones that are already gone
    /// are passed over in Discard.
    /// </summary>
    private void DestroyBones()
    {
        foreach (SceneObject bone in bones)
            Discard(bone);
    }

    // A hero still being built has not woken, and is simply let go of; in a running scene the object is destroyed.
    private static void Discard(SceneObject thing)
    {
        if (thing.Alive() is not { } alive)
            return;
        if (alive.IsActiveInScene)
        {
            alive.Destroy();
            return;
        }

        // Detaching matters as much as hiding: searches through the ragdoll include inactive
        // objects and would still find it.
        alive.Active = false;
        alive.Transform.SetParent(null);
    }

    // The skin is what the bones themselves wear; the x-ray meshes hang below them, marked to stay out of it.
    private static List<MeshRenderer> FindSkin(SceneObject ragdoll) =>
        [.. ragdoll.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(skin => !skin.Owner.Name.Contains(RagdollController.UnpairedMark, StringComparison.Ordinal))];

    // Every bone mesh comes up to the clone's root, but hands and feet stay on the forearms and shins they belong to.
    private static List<MeshRenderer> FlattenBoneMeshes(SceneObject clone)
    {
        // Copied into a list first, since the loop below rearranges the very tree being searched.
        List<MeshRenderer> meshes = [.. clone.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(mesh => mesh.Owner != clone)];
        foreach (MeshRenderer mesh in meshes)
        {
            string name = mesh.Owner.Name.ToLowerInvariant();
            if (name.Contains(HandMark, StringComparison.Ordinal) || name.Contains(FootMark, StringComparison.Ordinal))
                continue;
            mesh.Transform.SetParent(clone.Transform);
            // HangBoneMesh takes the first mesh whose name contains the wanted text, so forearms
            // go last: a search for "ramie" would also match "przedramie", and must meet the
            // shorter name first.
            mesh.Transform.SiblingIndex = name.Contains(ForearmMark, StringComparison.Ordinal) ? clone.Transform.ChildCount : 0;
        }

        // Collected a second time because the lookup depends on the new order, which the first
        // list does not have.
        return [.. clone.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(mesh => mesh.Owner != clone)];
    }

    private void HangBoneMesh(Body bone, List<MeshRenderer> meshes)
    {
        // A bone without an entry is logged and gets neither a mesh nor an injury script; the
        // other bones still go on.
        if (FindJoin(bone.Owner.Name) is not { } join)
        {
            ConsoleLog.Error("No bJoin: " + bone.Owner.Name);
            return;
        }

        string wanted = join.skeletonBoneName.ToLowerInvariant();
        // Found meshes stay in the list, so each bone needs an entry that leads to a mesh of its
        // own. If two bones match the same mesh, the later one takes it over.
        if (meshes.FirstOrDefault(mesh => mesh.Owner.Name.ToLowerInvariant().Contains(wanted, StringComparison.Ordinal)) is not { } found)
        {
            ConsoleLog.Error("Bone is missing in object: " + bone.Owner.Name + "!!!");
            return;
        }

        SceneObject boneObject = found.Owner;
        boneObject.Name = boneObject.Name.Replace("(Clone)", "", StringComparison.Ordinal);
        bones.Add(boneObject);
        // The mark keeps the mesh out of the paired bone lists and out of FindSkin. Without it,
        // the pairing with the animated model would shift, and the bone would turn see-through
        // along with the skin.
        if (!boneObject.Name.Contains(RagdollController.UnpairedMark, StringComparison.Ordinal))
            boneObject.Name += " " + RagdollController.UnpairedMark;
        boneObject.Transform.SetParent(bone.Transform);
        boneObject.Transform.SiblingIndex = 0;

        // An existing script is reused, so building again does not stack a second one on the bone.
        InjuryScript injury = bone.Owner.Get<InjuryScript>() ?? bone.Owner.Add(new InjuryScript());
        injury.ragdollSkeleton = this;
        injury.boneMesh = found;
        string name = boneObject.Name.ToLowerInvariant();
        if (name.Contains(PelvisMark, StringComparison.Ordinal) || name.Contains(ChestMark, StringComparison.Ordinal))
            injury.probability = TrunkProbability;
    }

    // The last entry that any part of the name matches wins.
    private BonesJoin? FindJoin(string boneName)
    {
        BonesJoin? match = null;
        // Parts are tried left to right and nothing stops at a match, so a later part outranks an
        // earlier one whatever the order of the entries. With entries for "arm" and then "leg",
        // the name "leg_arm" ends on "arm"; within one part, the later entry wins.
        foreach (string part in boneName.Split(separator))
        {
            string lower = part.ToLowerInvariant();
            foreach (BonesJoin join in bonesJoin)
            {
                if (join.ragdollBoneNames.Any(fragment => lower.Contains(fragment.ToLowerInvariant(), StringComparison.Ordinal)))
                    match = join;
            }
        }

        return match;
    }
}
