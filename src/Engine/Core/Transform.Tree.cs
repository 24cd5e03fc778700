/*
 * Keeps the parent and child links of the tree, which decide sibling order and world pose.
 * SetParent checks the move, relinks both sides, restores the pose if asked and then tells the
 * owner. Each change to a child list also drops that parent's cached snapshot, which
 * SnapshotChildren rebuilds when next asked.
 */
namespace Hangtime.Engine;

public sealed partial class Transform
{
    private readonly List<Transform> children = [];
    private Transform[]? snapshot;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public int ChildCount => children.Count;

    /// <summary>The children as they are now; safe to walk while re-parenting them.</summary>
    public ReadOnlySpan<Transform> Children => SnapshotChildren();

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            // The clamp uses the count after removal: of three siblings, one given index 5 lands
            // at 2, the end.
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.snapshot = null;
        }
    }

    public Transform Child(int index) => children[index];

    /// <summary>True for <paramref name="ancestor"/> itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        // IsUnder counts the transform itself, so this also refuses making it its own parent. Both
        // checks come before any link changes.
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{this} cannot be put under its own child {parent}.");
        if (parent is { Owner.Scene: null } && Owner.Scene is not null)
            throw new InvalidOperationException($"{this} is in a scene and cannot be put under the dormant {parent}.");

        (Vector3 position, Quaternion worldRotation, Vector3 scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        bool wasRoot = Parent is null;
        LeaveParent();
        Parent = parent;
        parent?.children.Add(this);
        parent?.snapshot = null;
        if (watchedHere)
            parent?.Watch();
        Moved();
        if (keepWorldPose)
        {
            SetPose(position, worldRotation);
            LocalScale = parent is null ? scale : Unscale(scale, parent.WorldScale);
        }

        UiRect.Reanchor(this, stayInPlace: keepWorldPose);
        // Comes last because it can wake components and run their callbacks, which then see the
        // new parent and the final pose.
        Owner.Reparented(wasRoot);
    }

    /// <summary>
    /// A change drops this array and leaves its contents alone, so a walk under way keeps the
    /// children it began with. Callers share it until then and must not write to it.
    /// </summary>
    internal Transform[] SnapshotChildren() => snapshot ??= [.. children];

    internal void ForgetChildren()
    {
        children.Clear();
        snapshot = null;
    }

    /// <summary>
    /// Takes this out of the parent's list but leaves Parent set; SetParent assigns the new one
    /// straight after.
    /// </summary>
    internal void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent?.snapshot = null;
    }
}
