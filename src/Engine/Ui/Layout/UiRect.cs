namespace Hangtime.Engine;

/// <summary>
/// The rectangle of a UI object, anchored in the nearest rectangle above it. The transform's local position is the
/// pivot's place and may be written freely; when the anchors move, it is carried along.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Where the anchors were, in the parent's space, when the local position was last brought in line.</summary>
    [Cloned]
    private Vector2 anchorPoint;

    [Cloned]
    private Vector2 size = new(100);

    /// <summary>A fraction of the parent's rectangle, from its bottom left.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point that is placed, turned and scaled about, as a fraction of this rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    public Vector2 AnchoredPosition
    {
        get => new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y) - anchorPoint;
        set => Transform.LocalPosition = new Vector3(value + anchorPoint, Transform.LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - ParentArea.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Area Area => new(-Pivot * size, size);

    public Vector2 ScreenCenter => ToScreen(Area.Center);

    private Area ParentArea => Transform.Parent?.Owner.GetInParents<UiRect>()?.Area ?? default;

    /// <summary>Pins a rectangle of fixed size to one point of the parent.</summary>
    public UiRect Place(Vector2 anchor, Vector2 position, Vector2 fixedSize)
    {
        AnchorMin = AnchorMax = anchor;
        SizeDelta = fixedSize;
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Fills the parent, leaving a margin on every side.</summary>
    public UiRect Stretch(float margin = 0)
    {
        (AnchorMin, AnchorMax, SizeDelta) = (Vector2.Zero, Vector2.One, new Vector2(-2 * margin));
        AnchoredPosition = (Vector2.One - 2 * Pivot) * margin;
        return this;
    }

    public Vector2 ToScreen(Vector2 local) => Transform.TransformPoint(new Vector3(local, 0)).AsVector4().AsVector2();

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Transform.InverseTransformPoint(new Vector3(screenPoint, Transform.Position.Z)).AsVector4().AsVector2();

    public bool Contains(Vector2 screenPoint) =>
        Transform.WorldScale is { X: not 0, Y: not 0 } && Area.Contains(ToLocal(screenPoint));

    /// <summary>Brings the topmost rectangles of a subtree in line with what is above them.</summary>
    internal static void Reanchor(Transform subtree, bool stayInPlace = false)
    {
        if (subtree.Owner.Get<UiRect>() is { } rect)
        {
            rect.Update(stayInPlace);
            return;
        }

        for (int i = 0; i < subtree.ChildCount; i++)
            Reanchor(subtree.Child(i), stayInPlace);
    }

    internal override void Attached() => Update();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        if (Owner is not null)
            Update();
    }

    private void Update(bool stayInPlace = false)
    {
        Area parent = ParentArea;
        Vector2 oldPoint = anchorPoint;
        Vector2 oldSize = size;
        anchorPoint = parent.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        size = Owner.Get<Canvas>() is { IsRoot: true } ? Canvas.ScreenSize : parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        if (!stayInPlace)
            Transform.LocalPosition += new Vector3(anchorPoint - oldPoint, 0);
        for (int i = 0; i < Transform.ChildCount; i++)
            Reanchor(Transform.Child(i));
        if (size != oldSize)
            Owner.Get<Graphic>()?.OnRectChanged();
    }
}
