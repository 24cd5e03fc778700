namespace Hangtime.Engine;

/// <summary>Something to press. It is reached through any graphic on or under its object that blocks input.</summary>
public abstract class Control : Component, IPointerHandler
{
    private const float TintSeconds = 0.1f;

    public readonly SceneEvent Pressed = new();

    /// <summary>Follows every <see cref="Pressed"/>, wherever the finger lifts.</summary>
    public readonly SceneEvent Released = new();

    public Color PressedTint = new(0.86f, 0.86f, 0.86f);
    public Color DisabledTint = new(0.7f, 0.7f, 0.73f);

    /// <summary>The only graphic to tint; without one, everything on and under the object is tinted.</summary>
    public Graphic? TargetGraphic;

    /// <summary>Units by which the longer side is drawn shorter while pressed.</summary>
    public float PressDepth = 14;

    private float disabledLook;
    private bool takesHeldPress;

    public bool Interactable { get; set; } = true;

    /// <summary>
    /// A finger that came down where nothing took it, and is still held when this control comes up under it soon after,
    /// presses it. For a control that acts on the press: a press that began while a screen over it was leaving still counts.
    /// </summary>
    public bool TakesHeldPress
    {
        get => takesHeldPress;
        set
        {
            takesHeldPress = value;
            if (IsSwitchedOn)
                Offer(value);
        }
    }

    public bool IsPressed { get; private set; }

    /// <summary>Switched on, interactable, and in no locked group.</summary>
    public bool IsUsable
    {
        get
        {
            for (Transform? above = Transform; above is not null; above = above.Parent)
            {
                if (above.Owner.Get<UiGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && IsSwitchedOn;
        }
    }

    internal Color Tint => Color.Lerp(IsPressed ? PressedTint : Color.White, DisabledTint, disabledLook);

    internal float DrawnScale => IsPressed ? MathF.Max(0.9f, 1 - PressDepth / MathF.Max(1, MathF.Max(Rect.Size.X, Rect.Size.Y))) : 1;

    void IPointerHandler.OnPointerDown()
    {
        if (!IsUsable)
            return;
        IsPressed = true;
        Pressed.Invoke();
    }

    void IPointerHandler.OnPointerUp()
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        Released.Invoke();
    }

    /// <summary>The finger landed and lifted on this control.</summary>
    protected internal virtual void OnClick() { }

    protected override void OnSwitchedOn()
    {
        disabledLook = Interactable ? 0 : 1;
        if (takesHeldPress)
            Offer(true);
    }

    protected override void OnSwitchedOff()
    {
        if (takesHeldPress)
            Offer(false);
    }

    protected override void OnLateFrame() =>
        disabledLook = Maths.MoveTowards(disabledLook, Interactable ? 0 : 1, Clock.RealDelta / TintSeconds);

    private void Offer(bool offered)
    {
        List<Control> takers = UiSystem.Current.Pointer.HeldPressTakers;
        takers.Remove(this);
        if (offered)
            takers.Add(this);
    }
}
