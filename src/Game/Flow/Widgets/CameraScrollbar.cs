namespace Hangtime.Game;

/// <summary>A slider that drifts back to its start whenever the finger lets go of it.</summary>
public sealed class CameraScrollbar : Component
{
    /// <summary>Of the value, per second of game time.</summary>
    public float returnSpeed = 4;

    private Slider? scrollbar;

    protected override void OnStart() => scrollbar = Owner.Get<Slider>();

    protected override void OnFrame()
    {
        if (scrollbar is { Value: > 0 } && !Input.PointerHeld)
            scrollbar.Value = Maths.MoveTowards(scrollbar.Value, 0, returnSpeed * Clock.Delta);
    }
}
