/*
 * Checks how key presses fed to Input pass through a hub made of a KeyboardHandler, a
 * KeyInputHandler for each key, and KeyInputEnabler groups that are shown or hidden. A test builds
 * the hub, spawns it, feeds a key and runs frames before it reads the outcome. The events and
 * IsKeyDown are static on KeyboardHandler, so they outlive any single hub.
 */
namespace Hangtime.Game.Tests;

public class KeyInputTests
{
    [Fact]
    public void TheStartKeyShowsItsGroupAndAnotherKeySwapsTheGroups() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var hub = new SceneObject("Keys");
        hub.Add(new KeyboardHandler { startKeyCode = Key.Q });
        hub.AddChild("Q button").Add(new KeyInputHandler { keyCode = Key.Q });
        hub.AddChild("W button").Add(new KeyInputHandler { keyCode = Key.W });
        SceneObject q = hub.AddChild("Q group");
        q.Add(new KeyInputEnabler { keyCode = Key.Q });
        SceneObject w = hub.AddChild("W group");
        w.Add(new KeyInputEnabler { keyCode = Key.W });
        hub.Spawn();
        // No key has been fed yet, so the Q group is shown by the start key alone.
        world.Frames(1);
        Assert.True(q.Active);
        Assert.False(w.Active);

        Input.FeedKey(Key.W, true);
        world.Frames(1);
        Assert.False(q.Active);
        Assert.True(w.Active);
    });

    [Fact]
    public void AHeldKeySaysDownOnceHeldOnEachFrameAfterAndUpOnce() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var hub = new SceneObject("Keys");
        hub.Add(new KeyboardHandler { startKeyCode = Key.None });
        hub.AddChild("Space button").Add(new KeyInputHandler { keyCode = Key.Space });
        hub.Spawn();
        (int down, int held, int up) = (0, 0, 0);
        KeyboardHandler.DownKeyCodeEvent += _ => down++;
        KeyboardHandler.HeldKeyCodeEvent += _ => held++;
        KeyboardHandler.UpKeyCodeEvent += _ => up++;

        Input.FeedKey(Key.Space, true);
        world.Frames(4);
        Assert.True(KeyboardHandler.IsKeyDown);
        Input.FeedKey(Key.Space, false);
        world.Frames(2);

        // Of the four frames with the key held, the first raises down and the other three raise
        // held. The two frames after the release raise up only once.
        Assert.Equal((1, 3, 1), (down, held, up));
        Assert.False(KeyboardHandler.IsKeyDown);
    });

    [Fact]
    public void AHubThatWakesAfterAReloadForgetsAKeyThatNeverCameUp() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        // Raised directly with no hub in the world, and no matching up follows.
        KeyboardHandler.OnDownKeyCodeEvent(Key.A);
        Clock.Scale = 0.3f;

        // No frame runs before the checks, so the spawn itself must clear the key and bring the
        // clock from 0.3 back to 1.
        world.Spawn(new KeyboardHandler { startKeyCode = Key.None });

        Assert.False(KeyboardHandler.IsKeyDown);
        Assert.Equal(1, Clock.Scale);
    });
}
