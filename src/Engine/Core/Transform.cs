using System.Runtime.CompilerServices;

namespace Hangtime.Engine;

/// <summary>An object's pose and its place in the tree. Values that are not finite are refused and logged.</summary>
public sealed partial class Transform : Entity
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private bool stale = true;
    private int stamp;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public override bool IsDestroyed => Owner.IsDestroyed;

    /// <summary>Changes whenever the world pose may have, also through a parent.</summary>
    public int Stamp => Fresh().stamp;

    /// <summary>Changes whenever the local pose or the parent does.</summary>
    public int LocalStamp { get; private set; }

    /// <summary>Changes whenever any transform's local pose or parent does, so that a cache of poses can tell it is still good.</summary>
    internal static int Edits { get; private set; }

    /// <summary>
    /// Changes whenever the world pose of a watched transform may have, also through a parent: the physics watches its
    /// bodies' and colliders', and need not look over all of them again when only a label or the camera has moved.
    /// </summary>
    internal static int WatchedEdits { get; private set; }

    /// <summary>This transform, or one below it, is watched. It stays so: a needless count only costs a look.</summary>
    private bool watchedHere;

    /// <summary>Watched transforms whose own pose or parent has changed since the physics last looked.</summary>
    internal static List<Transform> MovedWatched { get; } = [];

    /// <summary>This transform is in <see cref="MovedWatched"/>.</summary>
    internal bool IsListedAsMoved { get; set; }

    internal bool IsWatched => watchedHere;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition || !Accepts(value.AllFinite, "position"))
                return;
            localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation || !Accepts(value.IsRotation, "rotation"))
                return;
            localRotation = Quaternion.Normalize(value);
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale || !Accepts(value.AllFinite, "scale"))
                return;
            localScale = value;
            Moved();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Degrees, applied Z, X, Y and read back in 0..360.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    /// <inheritdoc cref="LocalEuler"/>
    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the scales above; exact unless a rotated child sits under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>For row vectors, as everywhere in System.Numerics.</summary>
    public ref readonly Matrix4x4 LocalToWorld => ref Fresh().localToWorld;

    public void SetPose(Vector3 position, Quaternion worldRotation) => (Position, Rotation) = (position, worldRotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Vector3 inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(Quaternion.Conjugate(localRotation) * (inParent - localPosition), localScale);
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 euler) => LocalRotation *= Quaternion.FromEuler(euler);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.AngleAxis(degrees, axis);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.Up);

    public void LookAt(Vector3 target, Vector3 up) => Rotation = Quaternion.LookRotation(target - Position, up);

    public override string ToString() => Owner.Name;

    // Pop-in animations pass through a scale of zero, which has no inverse.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        new(scale.X == 0 ? 0 : value.X / scale.X, scale.Y == 0 ? 0 : value.Y / scale.Y, scale.Z == 0 ? 0 : value.Z / scale.Z);

    private bool Accepts(bool valid, string what)
    {
        if (!valid)
            ConsoleLog.Error($"Refused a {what} that is not finite for {Owner.Name}.");
        return valid;
    }

    /// <summary>From now on a change to this transform or above it counts in <see cref="WatchedEdits"/>.</summary>
    internal void Watch()
    {
        for (Transform? node = this; node is { watchedHere: false }; node = node.Parent)
            node.watchedHere = true;
    }

    private void Moved()
    {
        LocalStamp++;
        Edits++;
        if (watchedHere)
        {
            WatchedEdits++;
            if (!IsListedAsMoved && !(ListingOnlyCarriers && !CarriesWatched))
            {
                MovedWatched.Add(this);
                IsListedAsMoved = true;
            }
        }

        Invalidate();
    }

    /// <summary>
    /// While the bodies show their poses, a moved transform is listed only if something watched hangs below it: where
    /// every body was in line with the library, the bodies themselves are again once shown, and only what rides on them
    /// is to be looked at. A heap's hundreds of crates were otherwise listed and looked over twice a frame for nothing.
    /// </summary>
    internal static bool ListingOnlyCarriers { get; set; }

    private bool CarriesWatched
    {
        get
        {
            for (int i = 0; i < ChildCount; i++)
            {
                if (Child(i).IsWatched)
                    return true;
            }

            return false;
        }
    }

    private void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        foreach (Transform child in children)
            child.Invalidate();
    }

    // Poses are read far more often than they change, and most reads find them fresh: that much is inlined.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Transform Fresh() => stale ? Refresh() : this;

    private Transform Refresh()
    {
        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = localPosition;
        rotation = localRotation;
        if (Parent is not null)
        {
            localToWorld *= Parent.LocalToWorld;
            rotation = Parent.rotation * localRotation;
        }

        stale = false;
        stamp++;
        return this;
    }
}
