/*
 * Builds the 3D test props: boxes, crates, a road mesh and a four-wheeled car. Block is the base
 * for Crate, and Ground is a straight Road, while Car puts its own object together. Props come
 * back already spawned, so a world must exist before a call, and a caller adds a Body to a Block's
 * Owner when it should move.
 */
namespace Hangtime.Engine.Tests;

/// <summary>Things to drop, drive and crash.</summary>
internal static class Rig
{
    public const float Gravity = 9.81f;
    public const float HubHeight = 0.35f;

    public static BoxCollider Block(Vector3 position, Vector3 size, bool trigger = false)
    {
        var block = new SceneObject("Block") { Transform = { Position = position } };
        block.Add(new BoxCollider { Size = size, IsTrigger = trigger });
        return block.Spawn().Require<BoxCollider>();
    }

    public static Body Crate(Vector3 position, float mass = 10)
    {
        Body body = Block(position, Vector3.One).Owner.Add(new Body { Mass = mass });
        body.Owner.Add<ContactLog>();
        return body;
    }

    /// <summary>
    /// The points run from z = -100 to z = 1880 in steps of 20 m, and the strip is 400 m wide.
    /// </summary>
    public static MeshCollider Ground() => Road(Enumerable.Range(-5, 100).Select(i => new Vector3(0, 0, i * 20)), halfWidth: 200);

    /// <summary>A strip along the points, with a seam down its middle.</summary>
    public static MeshCollider Road(IEnumerable<Vector3> line, float halfWidth)
    {
        Vector3 side = Vector3.Right * halfWidth;
        Vector3[] positions = [.. line.SelectMany(point => new[] { point - side, point, point + side })];
        // Each point gives a left, middle and right vertex, so i + 3 is the same vertex one point
        // on. Right-edge vertices (i % 3 == 2) start no quad; with two points, 0 and 1 do, and 0
        // gives 0, 3, 1 and 1, 3, 4.
        int[] indices =
        [
            .. Enumerable.Range(0, positions.Length - 3).Where(i => i % 3 != 2).SelectMany(i => new[] { i, i + 3, i + 1, i + 1, i + 3, i + 4 }),
        ];
        return new SceneObject("Road").Spawn().Add(new MeshCollider { Mesh = new Mesh { Positions = positions, Indices = indices } });
    }

    /// <summary>The body's origin is on the ground between the wheels.</summary>
    public static Body Car(Vector3 position, out Wheel[] wheels)
    {
        var car = new SceneObject("Car") { Transform = { Position = position } };
        Body body = car.Add(new Body { Mass = 1200, Continuous = true, CenterOfMass = new Vector3(0, 0.5f, 0.1f) });
        car.Add<ContactLog>();
        car.AddChild("Shell").Add(new BoxCollider { Center = new Vector3(0, 0.8f, 0), Size = new Vector3(1.8f, 1, 4.2f) });
        // The order matters to callers: z is the outer loop, so 0 and 1 are the front pair, which
        // steers, and 2 and 3 the rear pair, which drives.
        wheels =
        [
            .. from z in new[] { 1.3f, -1.3f }
               from x in new[] { -0.8f, 0.8f }
               select car.AddChild("Wheel", new Vector3(x, HubHeight, z)).Add(new Wheel { Radius = HubHeight }),
        ];
        car.Spawn();
        return body;
    }
}
