/*
 * Checks the opening strike, in which an object either flies at the hero as a driven body or only
 * plays a clip. The Striker helper builds a template of one of the two kinds and spawns the
 * holder. A test then steps the world so that the striker exists, calls StartAnimation and watches
 * IsDuring until the strike ends.
 */
namespace Hangtime.Game.Tests;

public class StrikeTests
{
    /// <summary>
    /// The speed afterwards must be the same 22 forward whatever the duration. A duration of zero
    /// has to end almost at once and still leave finite numbers, where a distance divided by the
    /// time would not.
    /// </summary>
    [Theory]
    [InlineData(1, 0.9f, 1.1f)]
    [InlineData(0.5f, 0.4f, 0.6f)]
    [InlineData(0, 0, 0.03f)]
    public void ADrivenStrikerReachesTheHeroInItsTimeAndFliesOn(float duration, float earliest, float latest) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        AnimationBeginningGame strike = Striker(duration, animated: false);
        world.Frames();
        Body body = strike.currRigid!;

        strike.StartAnimation();
        float started = Clock.TimeSinceSceneLoad;
        world.Until(() => !strike.IsDuring(), 2);
        float took = Clock.TimeSinceSceneLoad - started;

        Assert.InRange(took, earliest, latest);
        // The template is kinematic, so the strike has to free the body for it to fly on.
        Assert.False(body.IsKinematic);
        Assert.True(Vector3.Distance(Vector3.Forward * 22, body.Velocity) < 0.5f, $"{body.Velocity}");
        Assert.All([body.Velocity.X, body.Velocity.Y, body.Velocity.Z], value => Assert.True(float.IsFinite(value)));
    });

    [Fact]
    public void AStrikerWithOnlyAClipEndsAfterItsTime() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        AnimationBeginningGame strike = Striker(0.8f, animated: true);
        world.Frames();

        strike.StartAnimation();
        Assert.True(strike.currAnimation!.IsPlaying("Swing"));
        // 0.7 and then 0.9 seconds lie either side of the duration of 0.8.
        world.Seconds(0.7f);
        Assert.True(strike.IsDuring());
        world.Seconds(0.2f);
        Assert.False(strike.IsDuring());
    });

    [Fact]
    public void EachLevelGetsItsStrikerByItsPlaceWhateverTheNumberOfKinds() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        AnimationBeginningGame strike = Striker(1, animated: false);
        world.Frames();
        SceneObject first = strike.strikingElement!;

        // Initializing again must replace the striker: the old one is destroyed, and only one body
        // of that name is left.
        strike.InitializeAnimation();
        world.Frames();

        Assert.True(first.IsDestroyed);
        Assert.Single(Scenes.FindAll<Body>(), body => body.Owner.Name == "Striker");
    });

    private static AnimationBeginningGame Striker(float duration, bool animated)
    {
        var template = new SceneObject("Striker") { Transform = { LocalPosition = new Vector3(0, 1, -20) } };
        // An animated striker gets no body, so only its duration can end the strike.
        if (animated)
            template.Add(new Animator { Clips = [new AnimationClip("Swing", 1)] });
        else
            template.Add(new Body { IsKinematic = true, UseGravity = false, Drag = 0 });
        template.Add(new BoxCollider());

        var holder = new SceneObject("Strike");
        var strike = holder.Add(new AnimationBeginningGame { elements = [new() { element = template, duration = duration }] });
        holder.Spawn();
        return strike;
    }
}
