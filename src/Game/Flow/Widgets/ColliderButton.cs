namespace Hangtime.Game;

/// <summary>A button on a collider in the world, pressed through the main camera.</summary>
public sealed class ColliderButton : Component
{
    private const float ReachMetres = 1000;

    /// <summary>A press over the screen's controls is theirs, not this button's.</summary>
    public bool useEventSystem;

    public readonly SceneEvent OnButtonDown = new();
    public readonly SceneEvent OnButtonUp = new();
    public readonly SceneEvent OnButtonUpAsButton = new();

    private bool armed;

    private bool IsPointedAt => RaycastHelper.RayCast(Camera.Main, 1 << Owner.Layer, ReachMetres)?.Collider.Owner == Owner;

    protected override void OnFrame()
    {
        if (Input.PointerPressed && IsPointedAt)
        {
            if (useEventSystem && Ui.IsPointerOverUi)
                return;
            armed = true;
            OnButtonDown.Invoke();
        }
        else if (armed && Input.PointerReleased)
        {
            armed = false;
            OnButtonUp.Invoke();
            if (IsPointedAt)
                OnButtonUpAsButton.Invoke();
        }
    }
}
