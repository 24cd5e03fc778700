namespace Hangtime.Game;

/// <summary>Keeps a rectangle within a size, once, and centres it on its parent when it had to change.</summary>
public sealed class ImageRectClamp : Component
{
    public Vector2 minSize;
    public Vector2 maxSize = new(9999, 9999);
    public Vector2 vec2half = new(0.5f, 0.5f);
    public Vector2 currentSize;
    public bool isSizeClamped;

    protected override void OnStart() => Clamp();

    protected override void OnSwitchedOn() => Clamp();

    private void Clamp()
    {
        if (isSizeClamped)
            return;
        currentSize = Rect.Size;
        Vector2 clamped = Vector2.Clamp(currentSize, minSize, maxSize);
        if (clamped != currentSize)
        {
            (Rect.AnchorMin, Rect.AnchorMax) = (vec2half, vec2half);
            Rect.SizeDelta = clamped;
        }

        isSizeClamped = true;
    }
}
