namespace Hangtime.Engine;

/// <summary>
/// Arranges the active children's rectangles. It acts only when their number, order or sizes change, so a child can be
/// animated in between.
/// </summary>
public abstract class Layout : Component
{
    public float Padding;

    /// <summary>Where the children gather in spare room: (0, 1) is the top left.</summary>
    public Vector2 Align = new(0.5f);

    /// <summary>Resizes this rectangle to hold the children, as the content of a scroll view needs.</summary>
    public bool FitToContent;

    private readonly List<UiRect> items = [];
    private readonly List<(UiRect Item, Vector2 Size)> arranged = [];
    private Area arrangedArea;

    protected IReadOnlyList<UiRect> Items => items;

    internal void Refresh(bool force)
    {
        CollectItems();
        if (!force && IsArranged())
            return;
        Vector2 content = Measure();
        if (FitToContent)
            Rect.Size = content + new Vector2(2 * Padding);
        Area inner = new(Rect.Area.Min + new Vector2(Padding), Rect.Size - new Vector2(2 * Padding));
        Arrange(new Area(inner.Min + (inner.Size - content) * Align, content));

        arrangedArea = Rect.Area;
        arranged.Clear();
        foreach (UiRect item in items)
            arranged.Add((item, item.Size));
    }

    protected static void Put(UiRect item, Vector2 bottomLeft) =>
        item.Transform.LocalPosition = new Vector3(bottomLeft + item.Pivot * item.Size, item.Transform.LocalPosition.Z);

    /// <summary>The room all the children take together.</summary>
    protected abstract Vector2 Measure();

    protected abstract void Arrange(Area content);

    protected override void OnSwitchedOn() => UiSystem.Current.Layouts.Add(this);

    protected override void OnSwitchedOff() => UiSystem.Current.Layouts.Remove(this);

    private void CollectItems()
    {
        items.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Child(i).Owner is { Active: true } child && child.Get<UiRect>() is { } rect)
                items.Add(rect);
        }
    }

    private bool IsArranged()
    {
        bool same = arrangedArea == Rect.Area && arranged.Count == items.Count;
        for (int i = 0; same && i < items.Count; i++)
            same = arranged[i] == (items[i], items[i].Size);
        return same;
    }
}
