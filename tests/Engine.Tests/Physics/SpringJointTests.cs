/*
 * Checks the spring in two ways: by letting a weight hang until it settles, and by reading Pull
 * directly with the weight put at chosen heights.
 */
namespace Hangtime.Engine.Tests;

public sealed class SpringJointTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    // A weight of 10 kg on 400 N/m settles 0.245 m below the hook, whatever the slack above that.
    [Theory]
    [InlineData(0, 2.245f)]
    [InlineData(1, 3.245f)]
    public void AWeightSettlesWhereTheSpringCarriesIt(float slack, float below)
    {
        var hook = new SceneObject("Hook") { Transform = { LocalPosition = new Vector3(0, 10, 0) } };
        hook.Add(new Body { IsKinematic = true });
        // The anchor lies 2 m under the hook, at y = 8, where the weight starts. So it settles 2 +
        // slack + 0.245 m below the hook, and MaxDistance adds to the drop without adding force.
        SpringJoint spring = hook.Add(new SpringJoint { Spring = 400, Damper = 60, MaxDistance = slack, Anchor = Vector3.Down * 2 });
        hook.Spawn();
        Body weight = Rig.Crate(new Vector3(0, 8, 0), mass: 10);
        weight.UseGravity = true;
        spring.Connected = weight;

        world.Seconds(6);

        Assert.Equal(10 - below, weight.Position.Y, 0.03f);
        Assert.InRange(weight.Velocity.Length(), 0, 0.05f);
    }

    [Fact]
    public void ASlackSpringPullsNothing()
    {
        var hook = new SceneObject("Hook");
        SpringJoint spring = hook.Add(new SpringJoint { Spring = 400, MinDistance = 1, MaxDistance = 3 });
        hook.Spawn();
        Body weight = Rig.Crate(new Vector3(0, 2, 0));
        spring.Connected = weight;

        Assert.Equal(Vector3.Zero, spring.Pull());
        weight.Transform.Position = new Vector3(0, 0.5f, 0);
        // At 0.5 m the spring is 0.5 m shorter than MinDistance, and 400 x 0.5 = 200 N pushes the
        // weight away. At 4 m it is 1 m too long, and 400 N draws it back.
        Assert.Equal(200, spring.Pull().Y, 0.01f);
        weight.Transform.Position = new Vector3(0, 4, 0);
        Assert.Equal(-400, spring.Pull().Y, 0.01f);
    }
}
