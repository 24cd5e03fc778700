namespace Hangtime.Engine;

/// <summary>Two 2D colliders touching, as one of them sees it.</summary>
/// <param name="Collider">The other one.</param>
/// <param name="OwnCollider">The one that is told.</param>
/// <param name="Normal">Out of the other collider.</param>
/// <param name="RelativeVelocity">The other's velocity less our own, before they met or, later, before the step.</param>
/// <param name="ContactCount">How many of the two points are where they press on each other; none for triggers.</param>
public readonly record struct Collision2D(
    Collider2D Collider, Collider2D OwnCollider, Vector2 Normal, Vector2 RelativeVelocity, int ContactCount, Vector2 First, Vector2 Second)
{
    /// <summary>The other collider's body, if it has one.</summary>
    public Body2D? Body => Collider.AttachedBody;

    /// <summary>The other body's object, or the other collider's where it has no body.</summary>
    public SceneObject Object => Body?.Owner ?? Collider.Owner;

    public Vector2 Point(int index) => index == 0 ? First : Second;

    internal Collision2D Mirrored => this with { Collider = OwnCollider, OwnCollider = Collider, Normal = -Normal, RelativeVelocity = -RelativeVelocity };
}
