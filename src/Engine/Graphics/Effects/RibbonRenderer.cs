/*
 * Builds a strip of quads along the points a subclass supplies through PointCount and PointAt,
 * turned to the eye of the batch. Build walks the points in order, and EdgesAt widens each into a
 * left and a right vertex, which neighbouring quads share so that the band has no gaps.
 */
namespace Hangtime.Engine;

/// <summary>A band through a row of points that turns its face to the camera.</summary>
public abstract class RibbonRenderer : EffectRenderer
{
    public float StartWidth { get; set; } = 0.2f;

    public float EndWidth { get; set; } = 0.2f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public override bool HasContent => PointCount > 1;

    public override Bounds Bounds
    {
        get
        {
            Vector3 width = new(MathF.Max(StartWidth, EndWidth));
            var box = Bounds.Around(PointCount > 0 ? PointAt(0).Position : Transform.Position, width);
            for (int i = 1; i < PointCount; i++)
                box = box.Including(Bounds.Around(PointAt(i).Position, width));
            return box;
        }
    }

    protected abstract int PointCount { get; }

    /// <summary>
    /// Reads point 0 before any check of the count, so call it only while HasContent is true.
    /// </summary>
    public override void Build(EffectBatch batch)
    {
        (EffectVertex Left, EffectVertex Right) previous = EdgesAt(0, batch.Eye);
        for (int i = 1; i < PointCount; i++)
        {
            (EffectVertex Left, EffectVertex Right) next = EdgesAt(i, batch.Eye);
            batch.Quad(previous.Left, next.Left, next.Right, previous.Right);
            previous = next;
        }
    }

    /// <summary>A point in world space, and how far along the band it is, 0..1.</summary>
    protected abstract (Vector3 Position, float Along) PointAt(int index);

    private (EffectVertex Left, EffectVertex Right) EdgesAt(int index, Vector3 eye)
    {
        (Vector3 position, float along) = PointAt(index);
        // Runs from the previous point to the next, clamped at the ends: of 4 points, index 0
        // takes 1 minus 0 and index 3 takes 3 minus 2.
        Vector3 direction = PointAt(Math.Min(index + 1, PointCount - 1)).Position - PointAt(Math.Max(index - 1, 0)).Position;
        // Square to both the band and the line of sight, with half the width on either side.
        Vector3 side = Vector3.Cross(direction, eye - position).Normalized * Maths.Lerp(StartWidth, EndWidth, along) / 2;
        Vector4 color = EffectBatch.Premultiply(Color.Lerp(StartColor, EndColor, along) * Material.Color, Material.Blend);
        return (new(position - side, color, new Vector2(along, 0)), new(position + side, color, new Vector2(along, 1)));
    }
}
