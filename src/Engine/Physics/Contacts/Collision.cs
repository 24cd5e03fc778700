namespace Hangtime.Engine;

/// <summary>Two colliders touching, as one of them sees it.</summary>
/// <param name="Collider">The other one.</param>
/// <param name="OwnCollider">The one that is told.</param>
/// <param name="Point">The middle of where they press on each other.</param>
/// <param name="Normal">Out of the other collider.</param>
/// <param name="RelativeVelocity">The other's velocity less our own, before the impact.</param>
/// <param name="Impulse">What the other gave us in this step along the normal, in newton seconds.</param>
public readonly record struct Collision(
    Collider Collider, Collider OwnCollider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity, Vector3 Impulse)
{
    /// <summary>The other collider's body, if it has one.</summary>
    public Body? Body => Collider.Body;

    /// <summary>The other body's object, or the other collider's where it has no body.</summary>
    public SceneObject Object => Body?.Owner ?? Collider.Owner;

    internal Collision Mirrored => new(OwnCollider, Collider, Point, -Normal, -RelativeVelocity, -Impulse);
}
