/*
 * Checks props that wait as kinematic triggers until a marked body frees them, and the extra drag
 * that slows a tumbling body. Triggers and collisions are sent by hand, so no real contact is
 * needed. Prop builds the crates, and a frame must pass before they are hit so that they can set
 * themselves up.
 */
namespace Hangtime.Game.Tests;

public sealed class LoosePropTests
{
    /// <summary>
    /// Equal bounds count as set, so 5 to 5 pays, while a lower bound of 0 does not, whatever the
    /// upper one is.
    /// </summary>
    [Theory]
    [InlineData(5, 6, true)]
    [InlineData(5, 5, true)]
    [InlineData(0, 9, false)]
    public void APropPaysItsPointsOnlyWhenBothBoundsAreSet(int min, int max, bool pays) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        KinematicRigid prop = Prop(new Vector3(0, 0, 0), (min, max));
        world.Frames();

        Assert.Equal(pays, prop.Owner.Tag == RearWheelDrive.hitPointAddedTag);
        Assert.True(prop.Owner.Require<Collider>().IsTrigger);
        Assert.True(prop.Rigid!.IsKinematic);
    });

    [Fact]
    public void AMarkedBodyFreesAStackOnceAndAnUnmarkedOneNothing() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        KinematicRigid bottom = Prop(Vector3.Zero, (5, 6));
        // Each crate names the other, so freeing one must not run round the pair without end.
        KinematicRigid top = Prop(Vector3.Up * 2, (5, 6));
        (bottom.relatedKinematics, top.relatedKinematics) = ([top], [bottom]);
        int freed = 0;
        bottom.OnTriggerEnterEvent.Add(() => freed++);
        top.OnTriggerEnterEvent.Add(() => freed++);
        world.Frames();

        // This one has a collider but no AffectOnKinematicRigids, which is the mark that counts.
        Collider stranger = new SceneObject("Stranger").Spawn().Add(new BoxCollider());
        Physics.SendTriggerEnter(bottom.Owner.Require<Collider>(), stranger);
        Assert.True(bottom.Rigid!.IsKinematic);

        SceneObject hitter = new SceneObject("Hitter").Spawn();
        Collider marked = hitter.Add(new BoxCollider());
        hitter.Add(new AffectOnKinematicRigids());
        // The first hit frees both crates through their link. The two hits after it find them
        // already free, so the count stays at 2.
        Physics.SendTriggerEnter(bottom.Owner.Require<Collider>(), marked);
        Physics.SendTriggerEnter(top.Owner.Require<Collider>(), marked);
        Physics.SendTriggerEnter(bottom.Owner.Require<Collider>(), marked);

        Assert.Equal(2, freed);
        Assert.False(bottom.Rigid.IsKinematic || top.Rigid!.IsKinematic);
        Assert.False(bottom.Owner.Require<Collider>().IsTrigger);

        // Without a vehicle there is no motion to take over.
        Assert.Equal(Vector3.Zero, top.Rigid.Velocity);
    });

    [Fact]
    public void ASecondHitWithinTheSlowingLengthensItAndTheDragComesBack() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var root = new SceneObject("Tumbler");
        Body body = root.Add(new Body { UseGravity = false, AngularDrag = 0.5f });
        Collider own = root.Add(new BoxCollider());
        root.Add(new SlowRigidbodyRotate());
        root.Spawn();
        SlowRigidbodyRotate slower = root.Require<SlowRigidbodyRotate>();

        // The hits come at 0 and 1 second. At 2.2 the drag must still be 5, and at 2.6 it must be
        // back, so the slowing runs from the second hit. That hit finds a drag of 5 and must not
        // take it for the one to restore, which is 0.5.
        slower.OnCollisionEnterEvent(own);
        Assert.Equal(5, body.AngularDrag, 0.001f);
        world.Seconds(1);
        slower.OnCollisionEnterEvent(own);
        world.Seconds(1.2f);
        Assert.Equal(5, body.AngularDrag, 0.001f);
        world.Seconds(0.4f);
        Assert.Equal(0.5f, body.AngularDrag, 0.001f);
        // The flag is static, so one left set would reach beyond this body.
        Assert.False(SlowRigidbodyRotate.IsRigidSlowed);
    });

    private static KinematicRigid Prop(Vector3 position, (int, int) points)
    {
        var prop = new SceneObject("Crate") { Transform = { LocalPosition = position } };
        prop.Add(new Body());
        prop.Add(new BoxCollider());
        KinematicRigid rule = prop.Add(new KinematicRigid { pointsToAdd = points, playSound = false });
        prop.Spawn();
        return rule;
    }
}
