/*
 * Drives the rig's car over ramps, planks and flat ground and compares its motion with figures
 * worked out by hand. A test lays the ground first, spawns the car on or above it, sets velocity,
 * torque, brake or steering, and then lets the world run before it measures. xUnit makes a new
 * instance for each test case, so the world in the field is not shared between them.
 */
namespace Hangtime.Engine.Tests;

public sealed class WheelTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(120)]
    public void ACoastingCarLeavesTheRampStraightAndAsFastAsEnergyAllows(float speed)
    {
        const float radius = 60;
        const int metres = 31;
        // A flat run-up leads into an arc of 60 m radius, with a point for each metre along it. It
        // ends at 31 / 60 rad, about 7.8 m up.
        Vector3[] line =
        [
            new(0, 0, -50),
            .. Enumerable.Range(0, metres + 1).Select(i => new Vector3(0, 1 - MathF.Cos(i / radius), MathF.Sin(i / radius)) * radius),
        ];
        Rig.Road(line, halfWidth: 4);
        Body car = Rig.Car(new Vector3(0, 0, -30), out _);
        car.Velocity = new Vector3(0, 0, speed);
        // Measured 2 m beyond the last point, when the car's origin has left the ramp.
        world.Until(() => car.Position.Z > line[^1].Z + 2);

        // What the climb costs comes off the square of the speed: from 30 m/s, a rise of about 7.8
        // m leaves sqrt(900 - 154), or some 27 m/s.
        float expected = MathF.Sqrt(speed * speed - 2 * Rig.Gravity * car.Position.Y);
        Assert.InRange(car.Velocity.Length() / expected, 0.97f, 1.03f);
        Assert.InRange(MathF.Abs(car.Velocity.X) + MathF.Abs(car.Position.X), 0, 0.05f);
        Assert.InRange(MathF.Abs(car.AngularVelocity.Y) + MathF.Abs(car.AngularVelocity.Z), 0, 0.03f);
        Assert.Empty(car.Owner.Require<ContactLog>().Events);
    }

    [Fact]
    public void ACarStandsLevelThenDrivesBrakesAndSteers()
    {
        Rig.Ground();
        Body car = Rig.Car(Vector3.Zero, out Wheel[] wheels);
        world.Seconds(2);
        Assert.InRange(car.Position.Length(), 0, 0.01f);
        Assert.All(wheels, wheel => Assert.True(wheel.IsGrounded));

        // 2 x 630 N m at 0.35 m push 1200 kg at 3 m/s2.
        wheels[2].MotorTorque = wheels[3].MotorTorque = 630;
        world.Seconds(5);
        // Five seconds at 3 m/s2 give 15 m/s at best; the room below that is for losses.
        Assert.InRange(car.Velocity.Z, 14.4f, 15);
        // A wheel that rolls without slipping has a rim speed equal to the car's speed.
        Assert.Equal(car.Velocity.Z, wheels[0].Rpm / 60 * MathF.Tau * Rig.HubHeight, 0.1f);

        wheels[2].MotorTorque = wheels[3].MotorTorque = 0;
        // Four brakes of 315 N m at 0.35 m hold back with 3600 N, again 3 m/s2, so 2.5 s take off
        // 7.5 m/s.
        Array.ForEach(wheels, wheel => wheel.BrakeTorque = 315);
        world.Seconds(2.5f);
        Assert.InRange(car.Velocity.Z, 7, 7.8f);

        // A wheelbase of 2.6 m at 10 degrees turns on a radius of 14.7 m.
        Array.ForEach(wheels, wheel => wheel.BrakeTorque = 0);
        wheels[0].SteerAngle = wheels[1].SteerAngle = 10;
        world.Seconds(1);
        // Speed divided by yaw rate is the radius of the turn.
        Assert.InRange(car.Velocity.Length() / car.AngularVelocity.Y, 13.5f, 16.5f);

        // Far more torque than the tyres can pass on, so the wheels must lock and slide; the slip
        // is read after 0.2 s, while the car still moves.
        Array.ForEach(wheels, wheel => wheel.BrakeTorque = 5000);
        world.Seconds(0.2f);
        Assert.True(wheels[0].TryGetGround(out WheelHit skid) && skid.ForwardSlip < -0.9f);
        world.Seconds(3);
        Assert.InRange(car.Velocity.Length(), 0, 0.01f);
    }

    /// <summary>
    /// A wheel stands on the nearest thing under it that can carry it: a heavy plank over the road, but the road
    /// through a light one, and the road too where the wheels stand on its seam.
    /// </summary>
    [Theory]
    [InlineData(2000f, 0f, "Block")]
    [InlineData(100f, 0f, "Road")]
    [InlineData(0f, 0.8f, "Road")]
    public void AWheelStandsOnTheNearestGroundThatCanCarryIt(float plankMass, float carX, string ground)
    {
        Rig.Ground();
        if (plankMass > 0)
            Rig.Block(new Vector3(0, 0.1f, 1.3f), new Vector3(2.5f, 0.2f, 0.6f)).Owner.Add(new Body { Mass = plankMass });
        // The heavy plank's top is at 0.2 m, so the car starts level with it. In the last case
        // carX moves the left wheels from x = -0.8 to 0, right onto the seam.
        Body car = Rig.Car(new Vector3(carX, plankMass >= 2000 ? 0.2f : 0, 0), out Wheel[] wheels);
        world.Seconds(1.5f);

        Assert.All(wheels, wheel => Assert.True(wheel.TryGetGround(out _)));
        // The plank lies at z = 1.3, under the front pair alone, so the rear pair has to find the
        // road in all cases.
        Assert.All(wheels[..2], wheel => Assert.Equal(ground, wheel.TryGetGround(out WheelHit hit) ? hit.Collider.Owner.Name : null));
        Assert.All(wheels[2..], wheel => Assert.Equal("Road", wheel.TryGetGround(out WheelHit hit) ? hit.Collider.Owner.Name : null));
        Assert.InRange(car.Velocity.Length(), 0, 0.05f);
    }

    [Fact]
    public void ACarHeldAgainstAWallDozesOffWithWhatItPushesAndWakesWhenItsDrivingChanges()
    {
        Rig.Ground();
        // The wall's near face is at z = 3.15. The crate reaches from 2.1 to 3.1 and the car's
        // nose is at 2.1, so the crate is pinned almost at once.
        Rig.Block(new Vector3(0, 1.5f, 3.65f), new Vector3(6, 3, 1));
        Body crate = Rig.Crate(new Vector3(0, 0.5f, 2.6f));
        Body car = Rig.Car(Vector3.Zero, out Wheel[] wheels);
        wheels[2].MotorTorque = wheels[3].MotorTorque = 150;
        world.Seconds(6);

        // The motor still pulls, but the wall holds the car: keeping it awake would keep the crate awake with it.
        Assert.True(crate.IsSleeping);
        Assert.True(car.IsSleeping);
        Assert.InRange(crate.Position.Z, 2.5f, 2.7f);

        float pressed = car.Position.Z;
        // Reversing at 3 m/s2 for a second would cover 1.5 m, well within the range allowed below.
        wheels[2].MotorTorque = wheels[3].MotorTorque = -630;
        world.Seconds(1);
        Assert.False(car.IsSleeping);
        Assert.InRange(car.Position.Z, pressed - 3, pressed - 0.5f);
    }

    [Fact]
    public void AMotorFarTooStrongStillPullsStraightWithTheTyresGrip()
    {
        Rig.Ground();
        Body car = Rig.Car(Vector3.Zero, out Wheel[] wheels);
        // Without a grip limit this torque would mean some 95 m/s2. The speed allowed after 6 s
        // stands for a mean of about 2 to 6 m/s2.
        wheels[2].MotorTorque = wheels[3].MotorTorque = 20_000;
        world.Seconds(6);

        Assert.InRange(car.Velocity.Z, 13, 35);
        Assert.InRange(car.Position.X, -0.2f, 0.2f);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(25, -8)]
    [InlineData(25, 8)]
    public void ACarLandsOnItsWheelsAndRollsOn(float sinkRate, float pitch)
    {
        Rig.Ground();
        // Starts 3 m up, so the wheels meet the ground at the full sink rate or more, and with a
        // pitch one axle lands first.
        Body car = Rig.Car(new Vector3(0, 3, 0), out Wheel[] wheels);
        (car.Velocity, car.Rotation) = (new Vector3(0, -sinkRate, 60), Quaternion.FromEuler(pitch, 0, 0));
        world.Seconds(4);

        Assert.All(wheels, wheel => Assert.True(wheel.IsGrounded));
        Assert.InRange(car.Position.Y, -0.02f, 0.02f);
        Assert.InRange(car.Velocity.Z, 40, 60);
    }
}
