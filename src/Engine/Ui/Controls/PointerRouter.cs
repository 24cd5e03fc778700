namespace Hangtime.Engine;

/// <summary>Follows one press from landing to lifting, and decides whether it was a click or a scroll.</summary>
internal sealed class PointerRouter
{
    /// <summary>Screen units the finger may wander before a scroll view takes the press over.</summary>
    private const float DragThreshold = 20;

    /// <summary>Real seconds after landing in which a press that nothing took may still be taken: about a screen's slide away.</summary>
    private const float HeldPressTakenSeconds = 1;

    private readonly List<IPointerHandler> holders = [];
    private SceneObject? receiver;
    private ScrollView? scrollView;
    private Vector2 pressedAt;
    private bool scrolling;
    private float heldSeconds;

    /// <summary>The switched-on controls that take a press nothing else took; see <see cref="Control.TakesHeldPress"/>.</summary>
    public List<Control> HeldPressTakers { get; } = [];

    /// <summary>The nearest object at or above the one hit that listens to the finger.</summary>
    public static SceneObject? ReceiverOf(SceneObject? hit)
    {
        for (; hit is not null; hit = hit.Transform.Parent?.Owner)
        {
            for (int i = 0; i < hit.Components.Count; i++)
            {
                if (hit.Components[i] is IPointerHandler and Component { IsSwitchedOn: true })
                    return hit;
            }
        }

        return null;
    }

    public void Update(bool listening)
    {
        Vector2 point = Input.PointerPosition;
        heldSeconds = Input.Raw.PointerPressed ? 0 : heldSeconds + Clock.RealDelta;
        if (listening && Input.Raw.PointerPressed)
            Press(point);
        else if (listening && Input.Raw.PointerHeld)
            Drag(point);
        else
            Lift(point, mayClick: listening && Input.Raw.PointerReleased);

        if (listening && Input.Scroll != 0 && !Input.Captured)
            HitTest.At(point)?.GetInParents<ScrollView>()?.Turn(Input.Scroll);
    }

    private void Press(Vector2 point)
    {
        SceneObject? hit = HitTest.At(point);
        pressedAt = point;
        receiver = ReceiverOf(hit);
        scrollView = receiver?.Get<Slider>() is null ? hit?.GetInParents<ScrollView>() : null;
        Hold(receiver);
    }

    private void Hold(SceneObject? receiver)
    {
        this.receiver = receiver;
        holders.Clear();
        for (int i = 0; i < receiver?.Components.Count; i++)
        {
            if (receiver.Components[i] is IPointerHandler handler and Component { IsSwitchedOn: true })
                holders.Add(handler);
        }

        foreach (IPointerHandler holder in holders)
            holder.OnPointerDown();
    }

    private void Drag(Vector2 point)
    {
        if (heldSeconds <= HeldPressTakenSeconds && HeldPressTakers.Count > 0 && !HasTaker())
            TakeHeldPress(point);
        if (scrolling || scrollView is not { IsSwitchedOn: true } || Vector2.Distance(point, pressedAt) < DragThreshold)
            return;
        scrolling = true;
        scrollView.Grab(point);
        ReleaseHolders();
    }

    private void Lift(Vector2 point, bool mayClick)
    {
        if (scrolling)
            scrollView?.LetGo();
        (scrollView, scrolling) = (null, false);

        Control? pressed = receiver.Alive()?.Get<Control>();
        bool clicked = mayClick && pressed is { IsPressed: true, IsUsable: true } && ReceiverOf(HitTest.At(point)) == receiver;
        ReleaseHolders();
        if (clicked)
            pressed!.OnClick();
    }

    /// <summary>Something took the press: a control it pressed, a handler still listening, or a list it may scroll.</summary>
    private bool HasTaker()
    {
        if (scrolling || scrollView is { IsSwitchedOn: true })
            return true;
        foreach (IPointerHandler holder in holders)
        {
            if (holder is Component { IsSwitchedOn: true } and not Control { IsPressed: false })
                return true;
        }

        return false;
    }

    /// <summary>A finger that landed where nothing took it, or on what has gone since, presses a taker that is now under it.</summary>
    private void TakeHeldPress(Vector2 point)
    {
        foreach (Control taker in HeldPressTakers)
        {
            if (!taker.IsUsable || !taker.Rect.Contains(point) || ReceiverOf(HitTest.At(point)) != taker.Owner)
                continue;
            ReleaseHolders();
            scrollView = null;
            Hold(taker.Owner);
            return;
        }
    }

    private void ReleaseHolders()
    {
        receiver = null;
        while (holders.Count > 0)
        {
            IPointerHandler holder = holders[0];
            holders.RemoveAt(0);
            if (holder is Component { IsDestroyed: false })
                holder.OnPointerUp();
        }
    }
}
