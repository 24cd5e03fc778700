namespace Hangtime.Engine;

/// <summary>A pair of colliders in contact, and what has passed between them in this step.</summary>
internal struct Touch(Collider first, Collider second, bool isTrigger)
{
    public readonly Collider First = first;
    public readonly Collider Second = second;
    public readonly bool IsTrigger = isTrigger;

    public bool IsNew = true;
    public bool IsSeen;
    public Vector3 Point;

    /// <summary>Out of the second collider.</summary>
    public Vector3 Normal;

    /// <summary>On the first collider.</summary>
    public Vector3 Impulse;

    private float weight;

    public readonly long Key => KeyOf(First, Second, IsTrigger);

    public readonly Collision AsSeenByFirst => new(
        Second, First, Point, Normal,
        (Second.Holder?.VelocityBeforeStep ?? Vector3.Zero) - (First.Holder?.VelocityBeforeStep ?? Vector3.Zero), Impulse);

    public static long KeyOf(Collider a, Collider b, bool isTrigger) =>
        ((long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id)) * (isTrigger ? -1 : 1);

    public void Press(Vector3 point, Vector3 normal, float impulse)
    {
        weight += impulse;
        Point = Vector3.Lerp(Point, point, impulse / weight);
        Impulse += normal * impulse;
        Normal = Impulse.Normalized is var direction && direction != Vector3.Zero ? direction : normal;
    }

    public void BeginStep() => (IsNew, IsSeen, Impulse, weight) = (false, false, Vector3.Zero, 0);
}
