/*
 * Tests rigid bodies in motion: flight, sleep and waking, pushes, the pose shown between steps,
 * kinematic parts, repeatability and allocation. Each case builds its scene with Rig, advances its
 * TestWorld by frames or seconds, then reads bodies or casts rays. The expected numbers rest on 60
 * frames a second, physics steps of 0.02 s and metre crates of mass 10. Sleep tests first assert
 * that the bodies are asleep, since otherwise a later waking would prove nothing.
 */
namespace Hangtime.Engine.Tests;

public sealed class BodyTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(20, 20)]
    [InlineData(40, 110)]
    public void AProjectileLandsWhereTheClosedFormSays(float up, float forward)
    {
        Body ball = Rig.Crate(Vector3.Zero);
        ball.Velocity = new Vector3(0, up, forward);
        world.Until(() => ball.Position.Y < 0);

        // The loop stops in the first frame below ground, so the overshoot is taken back. At
        // height -0.2 with a fall of -20 m/s the landing was 0.01 s ago; at 20 m/s forward that is
        // 0.2 m.
        float range = ball.Position.Z - ball.Position.Y / ball.Velocity.Y * ball.Velocity.Z;
        // The closed form is 2 * up * forward / g, about 81.5 m for 20 and 20.
        Assert.InRange(range / (2 * up * forward / Rig.Gravity), 0.99f, 1.01f);
    }

    /// <summary>
    /// Bodies that have fallen asleep are left alone in a step until something stirs them: a parent moved by hand, a
    /// kinematic paddle swept into them through its parent, a body falling on them, or a push.
    /// </summary>
    [Fact]
    public void ASleepingBodyIsStirredByWhatMovesItHitsItOrPushesIt()
    {
        Rig.Ground();
        var holder = new SceneObject("Holder");
        Body carried = holder.AddChild("Carried").Add(new Body());
        carried.Owner.Add(new BoxCollider());
        holder.Transform.Position = new Vector3(0, 0.5f, 0);
        holder.Spawn();
        Body struck = Rig.Crate(new Vector3(10, 0.5f, 0));
        Body pushed = Rig.Crate(new Vector3(20, 0.5f, 0));
        Body swept = Rig.Crate(new Vector3(30, 0.5f, 0));
        // The paddle's face starts 1.25 m short of the swept crate. Thirty frames of 0.1 m carry
        // it 3 m, enough to shove the crate past 30.5.
        var arm = new SceneObject("Arm") { Transform = { Position = new Vector3(28, 0.5f, 0) } };
        SceneObject paddle = arm.AddChild("Paddle");
        paddle.Add(new BoxCollider { Size = new Vector3(0.5f, 1, 3) });
        paddle.Add(new Body { IsKinematic = true });
        arm.Spawn();
        world.Seconds(2);
        Assert.All([carried, struck, pushed, swept], body => Assert.True(body.IsSleeping, $"{body} is awake"));

        holder.Transform.Position = new Vector3(-10, 0.5f, 0);
        Rig.Crate(new Vector3(10, 3, 0));
        pushed.AddForce(new Vector3(0, 0, 500), Push.Impulse);
        // The peak is kept because the struck crate may be at rest again by the end.
        float hardestKnock = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            if (frame < 30)
                arm.Transform.Position += new Vector3(0.1f, 0, 0);
            world.Frames();
            hardestKnock = MathF.Max(hardestKnock, struck.Velocity.Length());
        }

        Assert.InRange(carried.Position.X, -10.1f, -9.9f);
        // The body's pose alone would not show that its collider moved too, so a ray has to find
        // it at the new place.
        Assert.True(Physics.Raycast(new Vector3(-10, 5, 0), Vector3.Down, out RayHit hit) && hit.Collider.Owner == carried.Owner);
        Assert.True(hardestKnock > 0.05f, $"{hardestKnock}");
        Assert.True(pushed.Position.Z > 5, $"{pushed.Position}");
        Assert.True(swept.Position.X > 30.5f, $"{swept.Position}");
    }

    /// <summary>
    /// With mass 10 and a step of 0.02 s, a push of 100 gives 100 / 10 * 0.02 = 0.2 as a force, 100
    /// * 0.02 = 2 as an acceleration, 100 / 10 = 10 as an impulse, and 100 as a velocity change.
    /// </summary>
    [Theory]
    [InlineData(Push.Force, 0.2f)]
    [InlineData(Push.Acceleration, 2)]
    [InlineData(Push.Impulse, 10)]
    [InlineData(Push.VelocityChange, 100)]
    public void APushActsForOneStepAndNotAlongAFrozenAxis(Push mode, float speed)
    {
        Body crate = Rig.Crate(Vector3.Zero);
        // Freezing Y also holds the crate against gravity, so X and Y can be compared with zero
        // exactly.
        crate.Constraints = Freeze.PositionX | Freeze.PositionY;
        crate.AddForce(new Vector3(100, 0, 100), mode);
        // Half a second is some 25 steps; a push that stayed on would build up far more speed than
        // one step gives.
        world.Seconds(0.5f);

        Assert.Equal(speed, crate.Velocity.Z, 0.001f);
        Assert.Equal(Vector2.Zero, crate.Position.XY);
    }

    [Fact]
    public void TheShownPoseGlidesInSlowMotionEvenWhileGameCodeTurnsIt()
    {
        Body crate = Rig.Crate(Vector3.Zero);
        (crate.UseGravity, crate.Velocity, Clock.Scale) = (false, new Vector3(0, 0, 60), 0.25f);
        world.Frames(10);
        for (int frame = 0; frame < 30; frame++)
        {
            float before = crate.Transform.Position.Z;
            // Turning the transform every frame must reach the body without snapping the shown
            // position to the last physics step.
            crate.Transform.Euler = new Vector3(0, frame, 0);
            world.Frames();
            // 60 m/s at quarter speed over 1/60 s is 0.25 m. A step comes only about every fifth
            // frame here, so even motion needs the pose blended between steps.
            Assert.Equal(0.25f, crate.Transform.Position.Z - before, 0.001f);
        }

        Assert.Equal(29, crate.Rotation.Euler.Y, 0.01f);
    }

    [Fact]
    public void AKinematicPartRidesAlongWithoutPushingAndFallsWhenFreed()
    {
        Body carrier = Rig.Crate(Vector3.Zero);
        // Centres 0.8 m apart make the two metre crates overlap by 0.2 m, so a contact between
        // them would disturb the carrier's velocity.
        Body part = Rig.Crate(new Vector3(0.8f, 0, 0));
        part.IsKinematic = true;
        part.Transform.SetParent(carrier.Transform);
        (carrier.UseGravity, carrier.Velocity) = (false, new Vector3(0, 0, 10));
        world.Seconds(1);
        Assert.Equal(new Vector3(0, 0, 10), carrier.Velocity);

        Vector3 freedAt = part.Position;
        part.IsKinematic = false;
        // Needed because they still overlap: once the part is dynamic, the contact would push it
        // aside and spoil the straight fall.
        Physics.IgnoreCollision(part.Owner.Require<Collider>(), carrier.Owner.Require<Collider>());
        world.Seconds(1);
        // The freed part does not inherit the carrier's 10 m/s; it drops about 4.9 m in the
        // second, straight down.
        Assert.Equal(freedAt.Z, part.Transform.Position.Z, 0.01f);
        Assert.InRange(part.Position.Y, -5.1f, -4.7f);
    }

    /// <summary>Between frames, questions find a moving body where it is shown, and a kinematic part where it is carried.</summary>
    [Fact]
    public void QuestionsAfterAFrameFindACarrierAndTheKinematicPartRidingOnIt()
    {
        Body carrier = Rig.Crate(Vector3.Zero);
        BoxCollider part = Rig.Block(new Vector3(3, 0, 0), Vector3.One);
        part.Owner.Add(new Body { IsKinematic = true, UseGravity = false });
        part.Transform.SetParent(carrier.Transform);
        (carrier.UseGravity, carrier.Velocity, carrier.AngularVelocity) = (false, new Vector3(0, 0, 10), new Vector3(0, 2, 0));
        // The carrier also spins, so the part 3 m out swings round it, and both shapes must be
        // found at their shown place in each frame.
        for (int frame = 0; frame < 40; frame++)
        {
            world.Frames();
            foreach (Collider expected in new[] { carrier.Owner.Require<Collider>(), part })
            {
                Vector3 top = expected.Transform.Position + Vector3.Up * 5;
                Assert.True(Physics.Raycast(top, Vector3.Down, out RayHit hit, 10), $"frame {frame}: {expected} not found");
                Assert.Equal(expected, hit.Collider);
                Assert.Equal(expected.Transform.Position.Y + 0.5f, hit.Point.Y, 0.01f);
            }
        }
    }

    [Fact]
    public void APileWithAKinematicMarkerPlantedOnItFallsAsleepAndTheMarkerStaysWhereItIsCarried()
    {
        Rig.Ground();
        Body carrier = Rig.Crate(new Vector3(0, 0.5f, 0));
        Body neighbour = Rig.Crate(new Vector3(1, 0.5f, 0));
        // Solid, and lying across both crates, as a flag planted at the end of a run stands in whatever it lands on.
        BoxCollider marker = Rig.Block(new Vector3(0.5f, 1.1f, 0), new Vector3(1.8f, 0.2f, 0.5f));
        marker.Owner.Add(new Body { IsKinematic = true, UseGravity = false });
        marker.Transform.SetParent(carrier.Transform);
        world.Seconds(4);

        Assert.True(carrier.IsSleeping);
        Assert.True(neighbour.IsSleeping);
        Vector3 top = marker.Transform.Position + Vector3.Up * 0.1f;
        Assert.True(Physics.Raycast(top + Vector3.Up, -Vector3.Up, out RayHit hit, 2));
        Assert.Equal(marker, hit.Collider);
        Assert.Equal(top.Y, hit.Point.Y, 0.011f);
    }

    [Fact]
    public void ASleepingTowerWaitsAndThenFallsWhenItsFootIsShotAway()
    {
        Rig.Ground();
        Body[] tower = [.. Enumerable.Range(0, 5).Select(i => Rig.Crate(new Vector3(0, 0.5f + i * 1.02f, 20)))];
        // The crates hang 2 cm apart, so only sleep holds them up during the first second.
        Array.ForEach(tower, crate => crate.Sleep());
        world.Seconds(1);
        Assert.All(tower, crate => Assert.True(crate.IsSleeping));

        tower[0].Velocity = new Vector3(0, 0, 120);
        world.Seconds(3);
        // The top crate starts at 4.58, so a limit of 3.7 means that the tower came down, and 0.4
        // that nothing sank into the ground.
        Assert.All(tower, crate => Assert.InRange(crate.Position.Y, 0.4f, 3.7f));
    }

    /// <summary>
    /// A row of sleeping crates knocked loose all at once, as a heap is: a crate that sleeps on one of them falls when
    /// its support slides away, and one asleep on the ground between two of them is not woken.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(40)]
    public void WhatSleepsOnACrateOfARowWokenAllAtOnceWakesWithIt(int crates)
    {
        Rig.Ground();
        Body[] row = [.. Enumerable.Range(0, crates).Select(i => Rig.Crate(new Vector3(i * 3, 0.5f, 20)))];
        Body rider = Rig.Crate(new Vector3(3, 1.52f, 20));
        // Stands between the crates at 6 and 9 with half a metre free on each side, which is why a
        // row needs at least four.
        Body between = Rig.Crate(new Vector3(7.5f, 0.5f, 20));
        Array.ForEach([.. row, rider, between], crate => crate.Sleep());
        world.Seconds(1);
        Assert.True(rider.IsSleeping);

        Array.ForEach(row, crate => crate.Velocity = new Vector3(0, 0, -6));
        world.Seconds(0.1f);
        Assert.False(rider.IsSleeping);
        Assert.True(between.IsSleeping);
        world.Seconds(2);
        Assert.InRange(rider.Position.Y, 0.4f, 0.6f);
    }

    [Fact]
    public void ValuesThatAreNotFiniteAreRefusedAndLogged()
    {
        Body crate = Rig.Crate(Vector3.Zero);
        crate.Velocity = crate.AngularVelocity = crate.Position = Vector3.NaN;
        crate.AddForce(Vector3.PositiveInfinity);
        crate.Drag = float.NaN;
        world.Seconds(1);

        // The chained assignment calls three setters, and AddForce and Drag make five refusals.
        // The crate then falls as if none had been tried.
        Assert.Equal(5, world.Log.Take(LogLevel.Error).Count);
        Assert.InRange(crate.Position.Y, -5.1f, -4.7f);
    }

    [Fact]
    public void ACrashGoesTheSameWayInEveryLaunchAndAfterAReload()
    {
        static string Launch()
        {
            using var launch = new TestWorld();
            Scenes.Register("Empty", () => []);
            string first = Crash(launch);
            Scenes.Load("Empty");
            // Gives the load time to clear away the first crash before the second is built in the
            // same world.
            launch.Frames(6);
            Assert.Equal(first, Crash(launch));
            return first;
        }

        Assert.Equal(Fresh.Run(Launch), Fresh.Run(Launch));
    }

    [Fact]
    public void SteadyStepsAllocateNothing()
    {
        Rig.Ground();
        // Long enough that the bodies stay inside the trigger for the whole run, so steps with a
        // lasting trigger pair are measured.
        Rig.Block(new Vector3(0, 0, 500), new Vector3(10, 10, 2000), trigger: true);
        Body car = Rig.Car(Vector3.Zero, out _);
        Body crate = Rig.Crate(new Vector3(3, 0.5f, 0));
        long[] bytes = new long[240];
        for (int frame = 0; frame < bytes.Length; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Set again each frame so that neither body slows down and falls asleep, which would
            // leave only idle steps to measure.
            car.Velocity = crate.Velocity = new Vector3(0, 0, 5);
            Physics.Raycast(Vector3.Up, Vector3.Down, out _);
            world.Frames();
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Sorted, the entry at index 180 of 240 must be zero: up to 59 frames may allocate, as
        // while buffers grow, but the rest may not.
        Assert.Equal(0, bytes.Order().ElementAt(bytes.Length * 3 / 4));
    }

    private static string Crash(TestWorld launch)
    {
        Rig.Ground();
        // Four rows of six: i % 6 gives the column, and the integer division i / 6 the height, so
        // centres lie at 0.5, 1.5, 2.5 and 3.5.
        Body[] wall = [.. Enumerable.Range(0, 24).Select(i => Rig.Crate(new Vector3(i % 6 - 2.7f, 0.5f + i / 6, 30)))];
        Rig.Car(Vector3.Zero, out _).Velocity = new Vector3(0, 0, 50);
        launch.Seconds(3);
        // Proves that the car really hit the wall; positions of untouched crates would match
        // between launches without showing anything.
        Assert.Contains(wall, crate => crate.Position.Z > 40);
        return string.Join(' ', wall.Select(crate => crate.Position));
    }
}
