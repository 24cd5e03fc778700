/*
 * Lays items end to end along one axis and aligns each on its own across the other. Measure gives
 * Layout.Refresh the total length and the largest breadth, from which it makes Arrange's area.
 */
namespace Hangtime.Engine;

/// <summary>A row from the left or a column from the top. The children keep their sizes.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical;
    public float Spacing;

    protected override Vector2 Measure()
    {
        Vector2 sum = new(Spacing * Math.Max(Items.Count - 1, 0));
        Vector2 largest = Vector2.Zero;
        for (int i = 0; i < Items.Count; i++)
        {
            sum += Items[i].Size;
            largest = Vector2.Max(largest, Items[i].Size);
        }

        return Vertical ? new Vector2(largest.X, sum.Y) : new Vector2(sum.X, largest.Y);
    }

    protected override void Arrange(Area content)
    {
        float used = 0;
        for (int i = 0; i < Items.Count; i++)
        {
            Vector2 size = Items[i].Size;
            Vector2 aligned = content.Min + (content.Size - size) * Align;
            // Align survives only across the stack; the running length sets the other axis. In a
            // column, heights 30 and 50 with Spacing 10 put the bottoms 30 and 90 below the top.
            Put(Items[i], Vertical ? aligned with { Y = content.Max.Y - used - size.Y } : aligned with { X = content.Min.X + used });
            used += (Vertical ? size.Y : size.X) + Spacing;
        }
    }
}
