namespace Hangtime.Content;

/// <summary>
/// The targets of a level played target by target. A run meets one of them, the one the level list has reached; each
/// hit moves the list on to the next, and the hit on the last opens the next level.
/// </summary>
public static class TargetVariants
{
    /// <param name="PastLine">Metres past the finish line to the foot of the board.</param>
    /// <param name="Radius">Of the board, in metres: big enough to stop a car still high in its flight, and smaller the further it stands.</param>
    /// <param name="Aside">Metres to the right of the runway's middle.</param>
    public readonly record struct Target(float PastLine, float Radius, int First, int Second, float Aside = 0);

    public static LevelVariants Build(Landscape land, params Target[] targets)
    {
        SceneObject holder = land.Root.AddChild("Targets");
        var variants = holder.Add(new LevelVariants { variantParent = holder.Transform });
        for (int i = 0; i < targets.Length; i++)
        {
            Target target = targets[i];
            SceneObject variant = holder.AddChild($"Target {i + 1}");
            var foot = new Vector3(target.Aside, 0, land.Level.Length + target.PastLine);
            SceneTargets.Build(variant, foot, target.Radius, Color.Hex(target.First), Color.Hex(target.Second), villainScale: 0);
        }

        return variants;
    }
}
