namespace Hangtime.Engine;

/// <summary>Where a ray met a 2D collider.</summary>
public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public Body2D? Body => Collider.AttachedBody;

    public SceneObject Object => Collider.Owner;
}
