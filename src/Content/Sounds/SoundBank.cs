namespace Hangtime.Content;

/// <summary>Every sound effect of the game.</summary>
public static class SoundBank
{
    /// <summary>In the order of <see cref="SfxManager.ClipType"/>.</summary>
    public static IReadOnlyList<SoundClip> Clips { get; } =
    [
        .. InterfaceSounds.All().Concat(VehicleSounds.All()).Concat(ImpactSounds.All())
            .OrderBy(clip => Enum.Parse<SfxManager.ClipType>(clip.Name)),
    ];

    /// <summary>The main scene's effect player.</summary>
    public static SceneObject Build()
    {
        var player = new SceneObject("Sounds");
        player.Add(new SfxManager { clips = [.. Clips] });
        return player;
    }
}
