/*
 * Tests the components that turn or move scenery: what starts them, what a hit does to them, and
 * where they come to rest. Most tests spawn one mover, run the world until it disables itself or a
 * time has passed, and then compare its state or position. Cars and trigger zones come from
 * LevelBits, and real collisions are used where a vehicle must be told from another body.
 */
using static Hangtime.Game.Tests.LevelBits;

namespace Hangtime.Game.Tests;

public class MoverTests
{
    /// <summary>
    /// The crate hits first and takes the award, the car second and sets the arms loose. The two
    /// effects are separate: a hit by something other than the vehicle uses up the points but
    /// leaves the rotator turning.
    /// </summary>
    [Fact]
    public void ARotatorPaysItsAwardToTheFirstHitButOnlyTheVehicleStopsIt() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var holder = new SceneObject("Holder");
        SceneObject arms = holder.AddChild("Arms");
        Body body = arms.Add(new Body { IsKinematic = true, UseGravity = false });
        arms.AddChild("Arm").Add(new BoxCollider { Size = new(1, 1, 6) });
        Rotate rotate = arms.Add(new Rotate
        {
            rotateSpeed = new(0, 90, 0),
            pointsToAdd = (3, 6),
            disableOnCollision = true,
            disableRigidKinematicOnCollision = true,
            unparentOnCollision = true,
        });
        holder.Spawn();
        // The tag is put on the colliders in the children too, because the arm, not the rotator's
        // own object, is what gets hit.
        Assert.All(arms.GetAllInChildren<Collider>(), collider => Assert.Equal(RearWheelDrive.hitPointAddedTag, collider.Owner.Tag));

        var crate = new SceneObject("Crate") { Transform = { LocalPosition = new(-4, 0, 0) } };
        Body crateBody = crate.Add(new Body { UseGravity = false });
        crate.Add(new BoxCollider());
        crate.Spawn();
        crateBody.Velocity = Vector3.Right * 10;
        world.Until(() => rotate.pointsAdded, 2);
        // Time for the crate's hit to have stopped the rotator, had it been able to.
        world.Seconds(0.5f);
        Assert.True(rotate.Enabled && body.IsKinematic);

        Car(new Vector3(5, 0, 0), Vector3.Left * 10);
        world.Until(() => !rotate.Enabled, 2);

        Assert.False(body.IsKinematic);
        Assert.True(body.UseGravity);
        // Freed from its holder, the body falls and tumbles without being tied to the holder's
        // transform.
        Assert.Null(arms.Transform.Parent);
    });

    /// <summary>
    /// An award range needs both ends above zero: with (0, 5), AddPoints returns without marking
    /// the points as paid, and the colliders get no award tag.
    /// </summary>
    [Fact]
    public void AnAwardOfZeroAtOneEndPaysNothingAndTagsNothing() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var arms = new SceneObject("Arms");
        arms.Add(new BoxCollider());
        Rotate rotate = arms.Add(new Rotate { pointsToAdd = (0, 5) });
        arms.Spawn();

        rotate.AddPoints(Vector3.Zero);

        Assert.False(rotate.pointsAdded);
        Assert.Equal("", arms.Tag);
    });

    [Fact]
    public void ABrakedMoverSlowsSmoothlyAndStopsForGood() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        MoveObject mover = world.Spawn(new MoveObject { moveVector = Vector3.Forward * 2, speed = 4 });
        world.Seconds(0.5f);
        float cruising = mover.Transform.Position.Z;
        // 4 a second for half a second is 2. The vector's length of 2 does not count, or the mover
        // would be at 4.
        Assert.Equal(2, cruising, 0.1f);

        mover.Stop(4);
        float before = mover.moveVector.Length();
        world.Frames(1);
        // After one frame of braking it is still moving, which tells a gradual stop from an
        // instant one.
        Assert.InRange(mover.moveVector.Length(), 0.01f, before);
        world.Until(() => !mover.Enabled, 5);
        float halted = mover.Transform.Position.Z;
        world.Seconds(1);

        Assert.Equal(Vector3.Zero, mover.moveVector);
        // Compared without a tolerance: once disabled, the mover must not creep at all.
        Assert.Equal(halted, mover.Transform.Position.Z);
    });

    /// <summary>
    /// Until the vehicle comes in, the mover must stay exactly at its height. The entry clears both
    /// waiting flags, and half a second at speed 1 then lifts it about 0.5.
    /// </summary>
    [Fact]
    public void AMoverHeldForTheVehicleStartsWhenTheVehicleEntersIt() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var mover = new MoveObject { moveVector = Vector3.Up, speed = 1, moveOnTrigger = true };
        SceneObject zone = Zone(mover, new Vector3(2));
        zone.Spawn();
        world.Seconds(0.5f);
        Assert.Equal(0, zone.Transform.Position.Y);

        Car(Vector3.Back * 4, Vector3.Forward * 10);
        world.Until(() => !mover.waitingForGameplay, 2);
        world.Seconds(0.5f);

        Assert.False(mover.moveOnTrigger);
        Assert.True(zone.Transform.Position.Y > 0.3f);
    });

    /// <summary>
    /// 80 degrees at 90 a second takes about 0.9 s, well inside the 3 allowed. It ends on the
    /// target pose itself and disables itself there.
    /// </summary>
    [Fact]
    public void ATurnToAPoseSnapsHomeAndRests() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        SetRotation turn = world.Spawn(new SetRotation { targetLocalRotationEuler = new(0, 0, 80), speed = 90 });

        world.Until(() => !turn.Enabled, 3);

        Assert.Equal(0, Quaternion.Angle(turn.Transform.LocalRotation, Quaternion.FromEuler(0, 0, 80)), 0.01f);
    });

    /// <summary>
    /// The end is taken from the start by negating x alone, so -6 becomes 6 while y and z stay; the
    /// exact comparison rules out an overshoot.
    /// </summary>
    [Fact]
    public void AMirrorSliderEndsAtTheMirrorImageOfItsStart() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var ferry = new SceneObject("Ferry") { Transform = { LocalPosition = new(-6, 1, 3) } };
        ferry.Add(new MoveObject2D { speed = 12 });
        ferry.Spawn();

        world.Seconds(2);

        Assert.Equal(new Vector3(6, 1, 3), ferry.Transform.Position);
    });
}
