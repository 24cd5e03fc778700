/*
 * Builds the 2D test props: a ground line, boxes, balls and a two-wheeled car. Each method puts
 * its object together, spawns it and returns the collider or body that tests work with, so a world
 * must exist first. Blocks, balls and the car's chassis carry a ContactLog2D; the ground and the
 * wheels do not.
 */
namespace Hangtime.Engine.Tests;

/// <summary>Things to drop, drive and fire in the side-on world.</summary>
internal static class Rig2D
{
    public const float Gravity = 9.81f;
    public const float WheelRadius = 0.4f;

    /// <summary>Flat from -100 m to 5 km, at height 0.</summary>
    public static EdgeCollider2D Ground(float from = -100, float to = 5000)
    {
        var ground = new SceneObject("Ground");
        // A hundred segments joined end to end: by default each is 51 m long, so long drives cross
        // many joints between them.
        ground.Add(new EdgeCollider2D
        {
            Points = [.. Enumerable.Range(0, 101).Select(i => new Vector2(from + (to - from) * i / 100, 0))],
            Material = new Material2D { Friction = 1 },
        });
        return ground.Spawn().Require<EdgeCollider2D>();
    }

    /// <summary>
    /// Has no body and so stays fixed; a caller adds a Body2D to the Owner to make it move.
    /// </summary>
    public static BoxCollider2D Block(Vector2 position, Vector2 size, bool trigger = false)
    {
        var block = new SceneObject("Block") { Transform = { Position = new Vector3(position, 0) } };
        block.Add(new BoxCollider2D { Size = size, IsTrigger = trigger });
        block.Add<ContactLog2D>();
        return block.Spawn().Require<BoxCollider2D>();
    }

    public static Body2D Ball(Vector2 position, float radius = 0.25f, float mass = 1)
    {
        var ball = new SceneObject("Ball") { Transform = { Position = new Vector3(position, 0) } };
        ball.Add(new CircleCollider2D { Radius = radius });
        ball.Add<ContactLog2D>();
        // No angular drag, so a spin given by a test is not worn down.
        Body2D body = ball.Add(new Body2D { Mass = mass, AngularDrag = 0 });
        ball.Spawn();
        return body;
    }

    /// <summary>A chassis of 3 m by 0.8 m whose wheel centres are 0.6 m below its origin, driven by its back wheel.</summary>
    public static Body2D Car(Vector2 position, out WheelJoint2D back, out WheelJoint2D front)
    {
        var car = new SceneObject("Car") { Transform = { Position = new Vector3(position, 0) } };
        Body2D body = car.Add(new Body2D { Mass = 800, Continuous = true });
        car.Add(new BoxCollider2D { Size = new Vector2(3, 0.8f) });
        car.Add<ContactLog2D>();
        back = car.Add(new WheelJoint2D { Frequency = 8 });
        front = car.Add(new WheelJoint2D { Frequency = 8 });
        // The wheels reach 0.6 + 0.4 = 1 m below the car's origin, so a car placed at y = 1.05
        // starts 5 cm above flat ground.
        foreach ((WheelJoint2D joint, float x) in new[] { (back, -1.1f), (front, 1.1f) })
        {
            SceneObject wheel = car.AddChild("Wheel", new Vector3(x, -0.6f, 0));
            wheel.Add(new CircleCollider2D { Radius = WheelRadius, Material = new Material2D { Friction = 1 } });
            // Each wheel is a child with a body of its own, tied to the chassis by its joint
            // before the whole car is spawned.
            joint.ConnectedBody = wheel.Add(new Body2D { Mass = 20, Continuous = true });
        }

        car.Spawn();
        return body;
    }
}
