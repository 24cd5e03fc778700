namespace Hangtime.Engine;

/// <summary>Where a collider sits along its body's axes, in metres, and how much it is scaled.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Placement ScaleOnly => new(Vector3.Zero, Quaternion.Identity, Scale);

    /// <summary>False while an animation has shrunk the object to nothing.</summary>
    public bool IsSound => Scale != Vector3.Zero;

    /// <summary>Built from local poses, so that it stays exactly the same while the body moves.</summary>
    public static Placement Of(Transform node, Transform? body)
    {
        if (body is null)
            return new Placement(node.Position, node.Rotation, node.WorldScale);
        Vector3 position = Vector3.Zero;
        Quaternion rotation = Quaternion.Identity;
        for (Transform? link = node; link is not null && link != body; link = link.Parent)
        {
            position = link.LocalPosition + link.LocalRotation * (position * link.LocalScale);
            rotation = link.LocalRotation * rotation;
        }

        return new Placement(position * body.WorldScale, rotation, node.WorldScale);
    }

    public Vector3 Apply(Vector3 local) => Position + Rotation * (local * Scale);
}
