namespace Hangtime.Game.Tests;

public sealed class SideOnPropTests
{
    [Fact]
    public void TheCarKnocksAPropAndItsNeighbourLooseWhileGroundAndStrangersFreeNothing() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var ground = new SceneObject("Ground") { Layer = Layers.Named("ground2D") };
        ground.Add(new EdgeCollider2D { Points = [new(-20, 0), new(40, 0)] });
        ground.Spawn();
        KinematicRigid onGround = Prop(new Vector2(20, 0.5f));
        KinematicRigid lower = Prop(new Vector2(6, 3)), upper = Prop(new Vector2(6, 4.1f));
        (lower.relatedKinematics, upper.relatedKinematics) = ([upper], [lower]);
        KinematicRigid struckByStranger = Prop(new Vector2(-6, 3));
        int freed = 0;
        foreach (KinematicRigid prop in new[] { lower, upper, struckByStranger, onGround })
            prop.OnTriggerEnterEvent.Add(() => freed++);
        Mover(new Vector2(-10, 3), Layers.Named("Default"));
        Mover(new Vector2(0, 3), Layers.Named("car2D"));

        world.Seconds(1);

        Assert.Equal(2, freed);
        foreach (KinematicRigid prop in new[] { lower, upper })
        {
            Assert.False(prop.Rigid2D!.IsKinematic);
            Assert.False(prop.Owner.Require<Collider2D>().IsTrigger);
        }

        Assert.True(lower.Rigid2D!.Position.Y < 2.5f, "a freed prop falls");
        foreach (KinematicRigid prop in new[] { struckByStranger, onGround })
        {
            Assert.True(prop.Rigid2D!.IsKinematic);
            Assert.True(prop.Owner.Require<Collider2D>().IsTrigger);
        }
    });

    private static KinematicRigid Prop(Vector2 at)
    {
        var prop = new SceneObject("Crate") { Transform = { Position = new Vector3(at, 0) } };
        prop.Add(new Body2D { Mass = 10 });
        prop.Add(new BoxCollider2D { Size = new Vector2(1) });
        KinematicRigid rule = prop.Add(new KinematicRigid { playSound = false });
        prop.Spawn();
        return rule;
    }

    /// <summary>A weightless block that slides right through whatever stands at its height.</summary>
    private static Body2D Mover(Vector2 at, int layer)
    {
        var mover = new SceneObject("Mover") { Layer = layer, Transform = { Position = new Vector3(at, 0) } };
        Body2D body = mover.Add(new Body2D { Mass = 400, GravityScale = 0 });
        mover.Add(new BoxCollider2D { Size = new Vector2(1, 0.5f) });
        mover.Spawn();
        body.Velocity = new Vector2(12, 0);
        return body;
    }
}
