namespace Hangtime.Engine;

/// <summary>A pair of 2D colliders in contact, the one of lower id first, and what was seen of them in this step.</summary>
internal struct Touch2D(Collider2D first, Collider2D second, bool isTrigger)
{
    public readonly Collider2D First = first;
    public readonly Collider2D Second = second;
    public readonly bool IsTrigger = isTrigger;

    public bool IsNew = true;
    public bool IsSeen;
    public bool HasShape;

    /// <summary>Out of the second collider.</summary>
    public Vector2 Normal;

    /// <summary>The second's velocity less the first's.</summary>
    public Vector2 RelativeVelocity;

    public int PointCount;
    public Vector2 PointA;
    public Vector2 PointB;

    public readonly long Key => KeyOf(First, Second, IsTrigger);

    public readonly Collision2D AsSeenByFirst => new(Second, First, Normal, RelativeVelocity, PointCount, PointA, PointB);

    public static long KeyOf(Collider2D a, Collider2D b, bool isTrigger) =>
        ((long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id)) * 2 + (isTrigger ? 1 : 0);

    public void BeginStep() => (IsNew, IsSeen, HasShape) = (false, false, false);
}
