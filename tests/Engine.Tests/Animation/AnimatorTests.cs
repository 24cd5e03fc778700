/*
 * Checks playing, cross-fading and queuing of clips by reading one arm's height. Each test gets a
 * fresh world and a spawned clone of a small figure, whose clips last a second: Raise climbs from
 * 0 to 10, while Hold loops at a constant 20, so a height between them shows the blend.
 */
namespace Hangtime.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Animator animator;
    private readonly Transform arm;

    public AnimatorTests()
    {
        var figure = new SceneObject("Figure");
        figure.AddChild("Torso").AddChild("Arm");
        figure.Add(new Animator { Clips = [Slide("Raise", 0, 10), Slide("Hold", 20, 20) with { Loop = true }] });
        animator = figure.Clone().Spawn().Require<Animator>();
        arm = animator.Owner.Find("Arm")!.Transform;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void ClipPlaysAtItsSpeedAndLeavesItsLastPose()
    {
        animator["Raise"].Speed = 2;
        animator.Play("Raise");
        world.Seconds(0.25f);
        // A quarter second at double speed is half the clip: 0.25 * 2 * 10 = 5.
        Assert.Equal(5, arm.LocalPosition.Y, 0.01f);
        world.Seconds(1);
        Assert.Equal(10, arm.LocalPosition.Y);
        Assert.False(animator.IsPlaying());
    }

    [Fact]
    public void CrossFadeBlendsEvenWhenAskedForEveryFrame()
    {
        // Frozen at its start, Raise contributes height 0, so the arm's height is Hold's weight
        // times 20.
        animator["Raise"].Speed = 0;
        animator.Play("Raise");
        for (int frame = 0; frame < 30; frame++)
        {
            animator.CrossFade("Hold", 1);
            world.Frames();
        }

        // Thirty frames make half of the one-second fade: 0.5 * 20 = 10. Had each repeated call
        // restarted the fade, the arm would have stayed near 0.
        Assert.Equal(10, arm.LocalPosition.Y, 0.01f);
        world.Seconds(0.6f);
        Assert.Equal((false, true), (animator.IsPlaying("Raise"), animator.IsPlaying("Hold")));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.3f, true)]
    public void QueuedClipFollowsTheOneBefore(float fadeSeconds, bool overlaps)
    {
        animator.Play("Raise");
        animator.CrossFadeQueued("Hold", fadeSeconds);
        // Raise ends at 1 s, so a 0.3 s fade has begun by 0.9 s (at 0.7 s), while without a fade
        // Hold is still waiting.
        world.Seconds(0.9f);
        Assert.Equal(overlaps, animator.IsPlaying("Hold"));
        world.Seconds(3);
        Assert.Equal(20, arm.LocalPosition.Y, 0.01f);
        Assert.True(animator.IsPlaying("Hold"));
    }

    private static AnimationClip Slide(string name, float from, float to) =>
        new(name, 1, new AnimationTrack("Arm") { Position = VectorCurve.Linear((0, Vector3.Up * from), (1, Vector3.Up * to)) });
}
