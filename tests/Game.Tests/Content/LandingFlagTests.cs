using Hangtime.Content;

namespace Hangtime.Game.Tests.Content;

public sealed class LandingFlagTests
{
    /// <summary>
    /// The flag waits out of sight with its cloth still, so that nothing of it moves during a run, and waves once a run
    /// plants it, its cloth's box going with the cloth for the camera to keep clear of.
    /// </summary>
    [Fact]
    public void TheStowedFlagHangsStillAndWavesOncePlanted() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        SceneObject effects = LevelWorldEffects.Build();
        effects.Spawn();
        Transform cloth = effects.Find("Cloth")!.Transform;
        BoxCollider clothBox = effects.Find("Cloth box")!.Require<BoxCollider>();
        Quaternion hanging = cloth.Rotation;
        Bounds stowed = clothBox.Bounds;
        world.Frames(60);
        Assert.Equal(hanging, cloth.Rotation);
        Assert.Equal(stowed.Center, clothBox.Bounds.Center);

        FlagMarker.Instance!.Show(new Vector3(0, 0, 50), parent: null);
        world.Frames(20);
        Quaternion early = cloth.Rotation;
        Vector3 boxEarly = clothBox.Bounds.Center;
        world.Frames(20);
        Assert.NotEqual(early, cloth.Rotation);
        Assert.NotEqual(boxEarly, clothBox.Bounds.Center);
        Assert.InRange(clothBox.Bounds.Center.Z, 49, 51);
        Assert.Empty(world.Log.Take(LogLevel.Error));
    });
}
