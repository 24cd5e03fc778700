namespace Hangtime.Engine;

/// <summary>A pair of colliders in contact, and what has passed between them in this step.</summary>
internal struct Touch(Collider first, Collider second, bool isTrigger)
{
    public readonly Collider First = first;
    public readonly Collider Second = second;
    public readonly bool IsTrigger = isTrigger;

    /// <summary>Where the book finds this pair while it is in contact.</summary>
    public int Slot;

    public bool IsNew = true;
    public bool IsSeen;
    public Vector3 Point;

    /// <summary>Out of the second collider.</summary>
    public Vector3 Normal;

    /// <summary>On the first collider.</summary>
    public Vector3 Impulse;

    private float weight;

    /// <summary>What the components of either collider's object or body listen for, as of <see cref="heardAt"/>.</summary>
    private ContactCalls heard;

    private long heardAt = -1;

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

    /// <summary>
    /// Whether anybody on either side listens for any of the calls. A resting trigger is asked in every step, and what
    /// its pair listens for only changes with the components or with which bodies the colliders belong to.
    /// </summary>
    /// <param name="listeners">Changes whenever any of that may have.</param>
    public bool IsHeard(ContactCalls calls, long listeners)
    {
        if (heardAt != listeners)
            (heard, heardAt) = (TouchBook.Heard(First) | TouchBook.Heard(Second), listeners);
        return (heard & calls) != 0;
    }
}
