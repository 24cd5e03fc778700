namespace Hangtime.Game;

/// <summary>A promoted app as a thing in the scene, such as a billboard. It needs a collider.</summary>
public sealed class DisplayAppButton : Component
{
    private const float ReachMetres = 500;

    public DisplayAppEnumType displayApp = DisplayAppEnumType.NONE;

    /// <summary>Plays forward while the button is held.</summary>
    public AnimatedObject? anim;

    private bool isWasDown;

    private bool IsPointedAt =>
        !GameManager.inGameplay && !RaycastHelper.IsPointerOverUi
        && RaycastHelper.RayCast(Camera.Main, 1 << Owner.Layer, ReachMetres)?.Collider.Owner == Owner;

    protected override void OnStart() => Owner.Layer = Layers.Named(nameof(DisplayAppButton));

    protected override void OnFrame()
    {
        if (Input.PointerPressed && IsPointedAt)
        {
            isWasDown = true;
            anim?.Enable();
        }
        else if (isWasDown && !Input.PointerHeld)
        {
            isWasDown = false;
            anim?.EnableRewers();
            if (IsPointedAt)
                DisplayAppController.DisplayAppPage(displayApp);
        }
    }
}
