namespace Hangtime.Game.Tests;

public sealed class TunnellingGuardTests
{
    private const float Speed = 60;

    // The guard casts from where the body was; a figure's bone, which passes its own collider, now ahead on that line, must
    // not take it for a wall. The guard holds the body at the wall and leaves its motion alone, so each step carries it one
    // step's travel past.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFastBallFliesFreelyInTheOpenAndIsCaughtInFrontOfAThinWall(bool wall) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        if (wall)
        {
            var plate = new SceneObject("Plate");
            plate.Add(new BoxCollider { Center = new Vector3(0, 0, 10), Size = new Vector3(10, 10, 0.05f) });
            plate.Spawn();
        }

        var ball = new SceneObject("Ball");
        Body body = ball.Add(new Body { UseGravity = false, Mass = 1 });
        ball.Add(new SphereCollider { Radius = 0.2f });
        ball.Add(new DontGoThroughThings { passThroughOwnColliders = true });
        ball.Spawn();
        world.Frames();
        body.Velocity = new Vector3(0, 0, Speed);
        world.Seconds(0.5f);

        if (wall)
            Assert.InRange(body.Position.Z, 9, 10 + Speed * Clock.PhysicsStep);
        else
            Assert.InRange(body.Position.Z, 0.45f * Speed, 0.55f * Speed);
    });
}
