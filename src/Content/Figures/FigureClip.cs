namespace Hangtime.Content;

/// <summary>Turns poses at moments into a clip that moves every bone, so that no clip leaves a limb where another put it.</summary>
internal static class FigureClip
{
    public static AnimationClip Of(string name, bool loop, params (float Time, Pose Pose)[] keys)
    {
        AnimationTrack[] tracks = [.. Skeleton.Bones.Select(bone => Track(bone, keys))];
        return new AnimationClip(name, keys[^1].Time, tracks) { Loop = loop };
    }

    /// <summary>A clip that swings between two poses and back.</summary>
    public static AnimationClip Swing(string name, float seconds, Pose from, Pose to) =>
        Of(name, loop: true, (0, from), (seconds / 2, to), (seconds, from));

    private static AnimationTrack Track(Bone bone, (float Time, Pose Pose)[] keys)
    {
        var euler = VectorCurve.Smooth([.. keys.Select(key => (key.Time, key.Pose[bone.Name]))]);
        if (bone.Parent is not null)
            return new AnimationTrack(bone.Name) { Euler = euler };
        var position = VectorCurve.Smooth([.. keys.Select(key => (key.Time, bone.Offset + key.Pose.Shift))]);
        return new AnimationTrack(bone.Name) { Euler = euler, Position = position };
    }
}
