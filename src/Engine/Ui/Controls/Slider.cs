/*
 * Turns a held pointer into a number between Min and Max. Each frame while pressed and usable, the
 * pointer's place across the rectangle goes through the Value setter, which updates Fill and
 * Handle before raising Changed.
 */
namespace Hangtime.Engine;

/// <summary>A value picked along the rectangle, from left to right.</summary>
public sealed class Slider : Control
{
    public readonly SceneEvent<float> Changed = new();
    public float Min;
    public float Max = 1;
    public bool WholeNumbers;

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill;

    /// <summary>Anchored at the value.</summary>
    public UiRect? Handle;

    public Slider() => PressDepth = 0;

    public float Value
    {
        get;
        set
        {
            // Rounding comes before clamping, so a fractional bound can still be the result: with
            // Max 2.5, 2.6 rounds to 3 and ends at 2.5.
            value = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (field == value)
                return;
            field = value;
            Show();
            Changed.Invoke(value);
        }
    }

    protected override void OnCreate() => Show();

    protected override void OnFrame()
    {
        if (IsPressed && IsUsable)
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(Rect.Area.Min.X, Rect.Area.Max.X, Rect.ToLocal(Input.PointerPosition).X));
    }

    private void Show()
    {
        float fraction = Maths.InverseLerp(Min, Max, Value);
        Fill?.FillAmount = fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }
}
