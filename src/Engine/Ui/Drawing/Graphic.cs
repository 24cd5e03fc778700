using SkiaSharp;

namespace Hangtime.Engine;

/// <summary>Something drawn in its object's rectangle, behind the object's children. An object has at most one.</summary>
public abstract class Graphic : Component
{
    /// <summary>Its alpha fades the outline and the shadow too.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the finger stops here, however transparent the graphic is.</summary>
    public bool BlocksInput { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Around text, and inside the edge of a plain shape.</summary>
    public float OutlineWidth { get; set; }

    public Color ShadowColor { get; set; } = Color.Clear;

    public Vector2 ShadowOffset { get; set; } = new(0, -4);

    /// <summary>The canvas has its origin at the pivot and y down.</summary>
    internal abstract void Draw(SKCanvas canvas, SKRect box, Color tint);

    /// <summary>The rectangle has a new size. The object may be dormant.</summary>
    protected internal virtual void OnRectChanged() { }
}
