namespace Hangtime.Game;

/// <summary>Moves a target to one of its stored poses, chosen by how many times the levels have been looped.</summary>
public sealed class TargetController : Component
{
    private const string PoseName = "target ";

    public bool changeTargetOnGameLoop = true;
    public bool changeTargetOnExtremeMode;

    /// <summary>Past the last pose the target stays there, instead of starting again from the first.</summary>
    public bool useLastTargetInsteadLoop;

    public Transform? target;

    /// <summary>Poses are taken in their parents' space, and the target moves to that parent.</summary>
    public bool useParentAndLocalPos;

    public List<Transform> targetSettings = [];

    protected override void OnCreate()
    {
        if (changeTargetOnGameLoop)
            LoadSettings(LevelSelectController.Instance?.TotalLoopCount ?? 0);
    }

    public void LoadSettings(int index)
    {
        if (target is null || targetSettings.Count == 0)
            return;
        int entry = useLastTargetInsteadLoop ? Math.Min(index, targetSettings.Count - 1) : index % targetSettings.Count;
        Transform pose = targetSettings[entry];
        if (useParentAndLocalPos)
        {
            target.SetParent(pose.Parent);
            (target.LocalPosition, target.LocalRotation) = (pose.LocalPosition, pose.LocalRotation);
        }
        else
        {
            target.SetPose(pose.Position, pose.Rotation);
        }

        target.LocalScale = pose.LocalScale;
    }

    /// <summary>Stores the target's present pose as entry <paramref name="index"/>, adding entries as needed.</summary>
    public void SaveSettings(int index)
    {
        if (target is null)
            return;
        while (targetSettings.Count <= index)
            targetSettings.Add(Owner.AddChild(PoseName + targetSettings.Count.ToString(System.Globalization.CultureInfo.InvariantCulture)).Transform);
        Transform pose = targetSettings[index];
        pose.SetParent(target.Parent, keepWorldPose: false);
        (pose.LocalPosition, pose.LocalRotation, pose.LocalScale) = (target.LocalPosition, target.LocalRotation, target.LocalScale);
    }
}
