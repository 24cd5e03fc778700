namespace Hangtime.Game.Tests;

/// <summary>Small pieces of level for the level world's tests.</summary>
internal static class LevelBits
{
    /// <summary>A weightless, unselected vehicle of two colliders, coasting along <paramref name="velocity"/>.</summary>
    public static RearWheelDrive Car(Vector3 position, Vector3 velocity)
    {
        var car = new SceneObject("Car") { Transform = { LocalPosition = position } };
        Body body = car.Add(new Body { UseGravity = false });
        car.AddChild("Chassis").Add(new BoxCollider());
        car.AddChild("Cabin").Add(new BoxCollider());
        RearWheelDrive drive = car.Add(new RearWheelDrive { Enabled = false });
        car.Spawn();
        (body.Drag, body.AngularDrag, body.Velocity) = (0, 0, velocity);
        return drive;
    }

    /// <summary>A loose box that knocks props loose, like a rider or a part thrown off a vehicle.</summary>
    public static Body Striker(Vector3 position, Vector3 velocity)
    {
        var striker = new SceneObject("Striker") { Transform = { LocalPosition = position } };
        Body body = striker.Add(new Body { UseGravity = false });
        striker.Add(new BoxCollider());
        striker.Add<AffectOnKinematicRigids>();
        striker.Spawn();
        (body.Drag, body.Velocity) = (0, velocity);
        return body;
    }

    /// <summary>A trigger box with <paramref name="rule"/> on it, not yet in the scene.</summary>
    public static SceneObject Zone(Component rule, Vector3 size, Vector3 position = default)
    {
        var zone = new SceneObject("Zone") { Transform = { LocalPosition = position } };
        zone.Add(new BoxCollider { Size = size, IsTrigger = true });
        zone.Add(rule);
        return zone;
    }

    /// <summary>Held pieces under <paramref name="parent"/>, as a builder leaves them before a break.</summary>
    public static Transform Pieces(SceneObject parent, int count, float spacing = 1.2f)
    {
        SceneObject pieces = parent.AddChild("Pieces");
        for (int i = 0; i < count; i++)
        {
            SceneObject piece = pieces.AddChild("Piece", new Vector3((i - (count - 1) / 2f) * spacing, 0, 0));
            piece.Add(new Body { IsKinematic = true, UseGravity = false });
            piece.Add(new BoxCollider { IsTrigger = true });
        }

        return pieces.Transform;
    }

    public static bool AllLoose(Transform pieces) =>
        pieces.Owner.GetAllInChildren<Body>().All(body => !body.IsKinematic)
        && pieces.Owner.GetAllInChildren<Collider>().All(collider => !collider.IsTrigger);
}
