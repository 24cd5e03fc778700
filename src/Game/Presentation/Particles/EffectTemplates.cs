namespace Hangtime.Game;

public static class EffectTemplates
{
    /// <summary>Wakes a copy that is already in place, so that its first particles appear there.</summary>
    public static SceneObject SpawnCopy(this SceneObject template, Vector3 position, Quaternion rotation)
    {
        SceneObject copy = template.Clone();
        copy.Transform.SetPose(position, rotation);
        copy.Active = true;
        return copy.Spawn();
    }
}
