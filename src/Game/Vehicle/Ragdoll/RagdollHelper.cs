namespace Hangtime.Game;

/// <summary>Puts a physical figure into the pose of its animated twin, bone for bone.</summary>
public sealed class RagdollHelper : Component
{
    public Transform? animTransform;
    public Transform? rigidTransform;

    public void SetRigidRagdoll()
    {
        if (animTransform is null || rigidTransform is null)
            return;
        List<Transform> animated = [], rigid = [];
        CollectChildren(animated, animTransform);
        CollectChildren(rigid, rigidTransform);
        for (int i = 0; i < rigid.Count && i < animated.Count; i++)
            rigid[i].SetPose(animated[i].Position, animated[i].Rotation);
    }

    /// <summary>Every active child depth first, leaving out the inactive and the unpaired with all below them.</summary>
    public static void CollectChildren(List<Transform> list, Transform trans)
    {
        foreach (Transform child in trans.Children)
        {
            if (!child.Owner.Active || child.Owner.Name.Contains(RagdollController.UnpairedMark, StringComparison.Ordinal))
                continue;
            list.Add(child);
            CollectChildren(list, child);
        }
    }
}
