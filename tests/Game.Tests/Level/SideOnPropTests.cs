/*
 * Checks the physics of the side-on 2D world: props knocked loose, a lift that carries the car,
 * bricks that let it pass and a storm of rocks. The layer of the striking body often decides the
 * outcome, so tests send a car and a stranger at like objects and compare. Bodies are moved by a
 * set velocity, a constant force or the rule under test, and the world is stepped for a fixed time
 * before positions and flags are read. Prop and Mover build the pieces for the first test.
 */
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
        // Half its height above the ground line, so it touches the ground from the start, and that
        // contact must not free it.
        KinematicRigid onGround = Prop(new Vector2(20, 0.5f));
        // The lower crate reaches from 2.5 to 3.5 and the upper one from 3.6 to 4.6. The mover at
        // height 3 strikes only the lower, so the upper can come loose only through the link
        // between them.
        KinematicRigid lower = Prop(new Vector2(6, 3)), upper = Prop(new Vector2(6, 4.1f));
        (lower.relatedKinematics, upper.relatedKinematics) = ([upper], [lower]);
        KinematicRigid struckByStranger = Prop(new Vector2(-6, 3));
        int freed = 0;
        foreach (KinematicRigid prop in new[] { lower, upper, struckByStranger, onGround })
            prop.OnTriggerEnterEvent.Add(() => freed++);
        // At 12 units a second the stranger gets from -10 to about 2, past its own prop but short
        // of the crates at 6. The car gets from 0 to 12 at most, short of the prop at 20.
        Mover(new Vector2(-10, 3), Layers.Named("Default"));
        Mover(new Vector2(0, 3), Layers.Named("car2D"));

        world.Seconds(1);

        // The linked pair fires once each although each names the other.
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

    [Fact]
    public void ARisingLiftCarriesTheCarUntilItIsStoppedForGood() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        // The project type is static and is set before the manager and the car are created.
        MultiProjectTypeConfig.multiProjectType = MultiProjectTypeEnum.Fennowic;
        world.Spawn(new GameManager());
        world.Spawn(new Car2DParameters());

        // The lift's zone alone, with no deck: only the elevator holds the car up.
        var lift = new SceneObject("Lift");
        lift.Add(new Body2D { IsKinematic = true });
        var top = new SceneObject("Top") { Transform = { Position = new Vector3(0, 40, 0) } };
        top.Spawn();
        // 40 units in 10 seconds on a straight curve make a steady climb of 4 units a second.
        lift.Add(new ObstacleMove { endPosTrans = top.Transform, animationTime = 10, curve = Curve.Linear((0, 0), (1, 1)) });
        SceneObject zone = lift.AddChild("Zone", Vector3.Zero);
        // Centred on the lift, the zone reaches three units up and down, so the car at 0.5 starts
        // inside it.
        zone.Add(new BoxCollider2D { Size = new Vector2(8, 6), IsTrigger = true });
        ElevatorScript elevator = zone.Add(new ElevatorScript { targetTransPosY = lift.Transform });
        lift.Spawn();
        CarController car = Modes.Car2DTests.Car(new Vector2(0, 0.5f));

        world.Seconds(1);
        // The elevator keeps the car a little slower than the lift, between 3.2 and 3.8.
        Assert.InRange(car.Rigid!.Velocity.Y, 4 * 0.8f, 4 * 0.95f);
        Assert.True(car.Rigid.Position.Y > 2, $"lifted to {car.Rigid.Position.Y}");

        // The lift itself goes on rising, so a fall from here on shows that the elevator alone
        // held the car. The half second lets gravity use up the upward speed that is left.
        elevator.ForceDisableTrigger();
        world.Seconds(0.5f);
        Assert.True(car.Rigid.Velocity.Y < 0, "a stopped lift lets the car fall");
    });

    [Fact]
    public void StruckBricksLetTheCarThroughAndAStrangerStruckBrickHoldsOn() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        // A struck brick moves to the ignored layer, and these pairs are what make that layer open
        // to the car.
        world.Spawn(new LayerRules2D { ignoredPairs = [("ignoreCarCollisions", "car2D"), ("ignoreCarCollisions", "carPart2D")] });
        // The lanes are six units apart and the bricks two high, so neither pusher can touch the
        // other's brick.
        WallBrick2D carsBrick = Brick(new Vector2(5, 0)), strangersBrick = Brick(new Vector2(5, 6));
        Body2D car = Pusher(new Vector2(0, 0), Layers.Named("car2D"));
        Body2D stranger = Pusher(new Vector2(0, 6), Layers.Named("Default"));

        world.Seconds(1);
        // Unhindered, a force of 200 on a mass of 10 would carry the car 0.5 * 20 * 1 = 10 units
        // in this second, so staying short of 5 shows that the brick stopped it.
        Assert.True(car.Position.X < 5, "a brick first stops the car");
        world.Seconds(3);

        Assert.True(car.Position.X > 6, $"the car got through to {car.Position.X}");
        Assert.True(stranger.Position.X < 5, $"the stranger got through to {stranger.Position.X}");
        Assert.Equal(Layers.Named("ignoreCarCollisions"), carsBrick.Owner.Layer);
        Assert.NotEqual(Layers.Named("ignoreCarCollisions"), strangersBrick.Owner.Layer);

        static WallBrick2D Brick(Vector2 at)
        {
            var brick = new SceneObject("Brick") { Transform = { Position = new Vector3(at, 0) } };
            brick.Add(new BoxCollider2D { Size = new Vector2(1, 2) });
            WallBrick2D rule = brick.Add(new WallBrick2D());
            brick.Spawn();
            return rule;
        }

        static Body2D Pusher(Vector2 at, int layer)
        {
            var pusher = new SceneObject("Pusher") { Layer = layer, Transform = { Position = new Vector3(at, 0) } };
            Body2D body = pusher.Add(new Body2D { Mass = 10, GravityScale = 0 });
            pusher.Add(new BoxCollider2D { Size = new Vector2(1) });
            // The push goes on while the body is held, so it moves again as soon as the brick
            // gives way.
            pusher.Add(new ConstantForce2D { Force = new Vector2(200, 0) });
            pusher.Spawn();
            return body;
        }
    });

    [Fact]
    public void RocksHangStillUntilTheRainAndGoBackWhenItIsOver() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var field = new SceneObject("Field") { Transform = { Position = new Vector3(10, 0, 0) } };
        // Places relative to the field, which itself stands at X 10; the checks below compare
        // local positions, in this same order.
        Vector2[] starts = [new(0, 30), new(5, 35), new(10, 40)];
        foreach (Vector2 at in starts)
        {
            SceneObject rock = field.AddChild("Rock", new Vector3(at, 0));
            rock.Add(new CircleCollider2D { Radius = 0.5f });
            rock.Add(new Body2D());
        }

        MeteorStorm storm = field.Add(new MeteorStorm { addDirectionDir = new Vector2(0, -1), directionForceMultiplier = new Vector2(10, 20) });
        field.Spawn();
        // A second without rain, in which free rocks would have fallen.
        world.Seconds(1);
        List<Body2D> rocks = field.GetAllInChildren<Body2D>();
        Assert.Equal(3, storm.Count);
        Assert.All(rocks, rock =>
        {
            Assert.True(rock.IsKinematic);
            Assert.InRange(rock.Mass, 50, 350);
            Assert.InRange(rock.Transform.LocalScale.X, 2, 5);
        });
        Assert.Equal(starts, rocks.Select(rock => rock.Transform.LocalPosition.XY));

        storm.StartRain();
        world.Frames();
        Assert.All(rocks, rock =>
        {
            Assert.False(rock.IsKinematic);
            // The push gives 10 to 20 downwards, and the extra half allows for gravity in the
            // first step.
            Assert.InRange(-rock.Velocity.Y, 10, 20.5f);
            Assert.InRange(MathF.Abs(rock.AngularVelocity), 50, 100);
        });
        world.Seconds(1);
        // The highest rock starts at 40 and falls at least 10 in the second by its push alone;
        // gravity takes it the rest of the way below 29.
        Assert.All(rocks, rock => Assert.True(rock.Transform.LocalPosition.Y < 29));

        storm.Revert();
        world.Frames();
        Assert.All(rocks, rock => Assert.True(rock.IsKinematic && rock.Velocity == Vector2.Zero));
        Assert.Equal(starts, rocks.Select(rock => rock.Transform.LocalPosition.XY));
    });

    /// <summary>
    /// Sets neither the kinematic nor the trigger flag: KinematicRigid holds the crate that way
    /// until it is struck.
    /// </summary>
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
        // With no gravity and no force acting, the block keeps this speed and its height until
        // something touches it.
        body.Velocity = new Vector2(12, 0);
        return body;
    }
}
