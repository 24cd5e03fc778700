namespace Hangtime.Game;

public sealed partial class RagdollSkeleton
{
    /// <summary>Which ragdoll bones, by fragments of their names, wear which bone mesh of the skeleton model.</summary>
    public sealed class BonesJoin
    {
        public List<string> ragdollBoneNames = [];
        public string skeletonBoneName = "";
    }
}
