/*
 * Tests which contact and trigger events 2D objects hear, and that fast things do not slip through
 * thin ones. Objects come from Rig2D with a ContactLog2D on them; the tests run the world for a
 * while and then compare the log with the exact list of events expected. The events are named
 * after the other object, so two Blocks look alike in a log.
 */
namespace Hangtime.Engine.Tests;

public sealed class ContactTests2D : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>Starts spread over the 1.2 m that a step covers at 60 m/s.</summary>
    private static IEnumerable<float> Offsets => Enumerable.Range(0, 12).Select(i => i * 0.1f);

    [Fact]
    public void AtSixtyMetresASecondNothingPassesThroughTheGroundOrAThinWall()
    {
        Rig2D.Ground();
        // Ten centimetres thick, while the car covers 1.2 m in a step.
        Rig2D.Block(new Vector2(200, 5), new Vector2(0.1f, 10));
        foreach (float offset in Offsets)
        {
            Body2D ball = Rig2D.Ball(new Vector2(offset * 10, 3 + offset), radius: 0.1f);
            ball.Velocity = new Vector2(5, -60);
            // The start shifts back by up to 1.1 m and the car is tilted by up to 33 degrees, so
            // that it meets the wall at varied points within a step.
            Body2D car = Rig2D.Car(new Vector2(190 - offset, 2), out _, out _);
            (car.Velocity, car.Rotation) = (new Vector2(60, -10), offset * 30);
            world.Seconds(0.6f);

            Assert.True(ball.Position.Y > 0, $"Under the ground at {ball.Position}");
            Assert.True(car.Position.X < 200, $"Through the wall at {car.Position}");
            // Shows that the car did reach the wall; stopping short of it would satisfy the check
            // above too.
            Assert.Contains("hit Block", car.Owner.Require<ContactLog2D>().Events);
            ball.Owner.Destroy();
            car.Owner.Destroy();
            world.Frames();
        }
    }

    [Fact]
    public void AtSixtyMetresASecondAThinTriggerIsNeverMissedAndSlowsNothing()
    {
        // A pellet 0.1 m across overlaps the 0.02 m gate for 0.12 m of its path, a tenth of one
        // step, so looking just at where steps end would mostly miss it.
        ContactLog2D gate = Rig2D.Block(new Vector2(10, 0), new Vector2(0.02f, 20), trigger: true).Owner.Require<ContactLog2D>();
        foreach (float offset in Offsets)
        {
            Body2D pellet = Rig2D.Ball(new Vector2(offset, 0), radius: 0.05f);
            (pellet.Velocity, pellet.GravityScale) = (new Vector2(60, 0), 0);
            world.Seconds(0.4f);
            Assert.Equal(["entered Block", "left Block"], pellet.Owner.Require<ContactLog2D>().Events);
            // Compared without tolerance, as passing a trigger must leave the speed exactly as it
            // was.
            Assert.Equal(60, pellet.Velocity.X);
            pellet.Owner.Destroy();
        }

        // Twelve pellets, each entering and leaving once.
        Assert.Equal(24, gate.Events.Count);
    }

    [Fact]
    public void KinematicTriggersMeetFixedAndKinematicThings()
    {
        // This block gets no body and stays fixed, whereas the rider further on is kinematic; the
        // sweeper has to notice both.
        Rig2D.Block(new Vector2(5, 0), Vector2.One);
        SceneObject sweeper = Rig2D.Block(Vector2.Zero, new Vector2(0.5f, 0.5f), trigger: true).Owner;
        sweeper.Add(new Body2D { IsKinematic = true });
        SceneObject rider = Rig2D.Block(new Vector2(10, 0), Vector2.One).Owner;
        rider.Add(new Body2D { IsKinematic = true });
        for (int frame = 0; frame < 120; frame++)
        {
            // Moves 0.1 m a frame to x = 11.9. It overlaps the fixed block from 4.25 to 5.75 and
            // the rider from 9.25 to 10.75, so it ends clear of both.
            sweeper.Transform.Position = new Vector3(frame * 0.1f, 0, 0);
            world.Frames();
        }

        Assert.Equal(["entered Block", "left Block", "entered Block", "left Block"], sweeper.Require<ContactLog2D>().Events);
        Assert.Equal(["entered Block", "left Block"], rider.Require<ContactLog2D>().Events);
    }

    [Fact]
    public void ARestingBoxKeepsHearingItsContactAndADisabledListenerHearsToo()
    {
        Rig2D.Ground();
        SceneObject box = Rig2D.Block(new Vector2(0, 0.5f), Vector2.One).Owner;
        box.Add(new Body2D { Mass = 5 });
        ContactLog2D log = box.Require<ContactLog2D>();
        // Switches off the listener, not the collider, so the events must still arrive.
        log.Enabled = false;
        world.Seconds(2);
        Assert.True(box.Require<Body2D>().IsSleeping);
        int before = log.Stays;
        world.Seconds(1);

        Assert.Equal(["hit Ground"], log.Events);
        // One stay for each step of 0.02 s, though the box is asleep throughout.
        Assert.Equal(50, log.Stays - before);
        // The normal points up, from the ground towards the box that hears of the hit.
        Assert.Equal(1, log.Hits[0].Normal.Y, 0.01f);
    }

    [Fact]
    public void SwitchingAColliderOffEndsItsContactsAndOnMeetsThemAnew()
    {
        Rig2D.Ground();
        Body2D ball = Rig2D.Ball(new Vector2(0, 0.25f));
        world.Seconds(0.5f);
        Collider2D collider = ball.Owner.Require<Collider2D>();
        // Gravity and velocity are cleared along with this, or the ball would sink while nothing
        // holds it and not be touching the surface when the collider comes back.
        collider.Enabled = false;
        (ball.GravityScale, ball.Velocity) = (0, Vector2.Zero);
        world.Seconds(0.1f);
        collider.Enabled = true;
        world.Seconds(0.1f);

        Assert.Equal(["hit Ground", "parted Ground", "hit Ground"], ball.Owner.Require<ContactLog2D>().Events);
    }

    [Fact]
    public void ChangesMadeWhileContactsAreToldWaitForTheEndOfTheStep()
    {
        Rig2D.Ground();
        Body2D ball = Rig2D.Ball(new Vector2(0, 2));
        ball.Owner.Add<VanishOnHit>();
        // The fall of 1.75 m to first touch takes about 0.6 s, which leaves time to drop below -1
        // m afterwards.
        world.Seconds(1.5f);

        Assert.True(ball.Owner.Require<Collider2D>().Enabled is false);
        Assert.True(ball.Position.Y < -1);
        Assert.Equal(["hit Ground", "parted Ground"], ball.Owner.Require<ContactLog2D>().Events);
    }

    /// <summary>
    /// Changes its own collider and body from inside the callback, while the step's contacts are
    /// still being told. The log must nevertheless show one hit followed by one parting.
    /// </summary>
    private sealed class VanishOnHit : Component
    {
        protected override void OnCollisionEnter2D(in Collision2D collision)
        {
            Owner.Require<Collider2D>().Enabled = false;
            Owner.Require<Body2D>().Velocity = new Vector2(0, -5);
        }
    }
}
