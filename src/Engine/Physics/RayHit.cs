namespace Hangtime.Engine;

/// <summary>Where a ray or a cast sphere met a collider. The normal points out of the collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider.Body;

    /// <summary>The collider's own object.</summary>
    public SceneObject Object => Collider.Owner;
}
