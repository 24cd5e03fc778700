/*
 * Moves the element between its show position and a hide position, and works out where the latter
 * lies. BeginSlide records direction, callback and time and sets Enabled, which lets OnFrame run;
 * OnFrame closes in on the target and hands over to EndSlide. The positions are local, and Prepare
 * must have succeeded before they are measured or used.
 */
namespace Hangtime.Game;

public sealed partial class GuiRectAnim
{
    private const float ArrivalDistance = 0.03f;

    private Vector3 showPosLocal;
    private Vector3 hidePosLocal;
    private Vector3 oppositeHidePosLocal;
    private float slideStartTime;

    /// <summary>Sets the hide position relative to the show position, and may put a resting element there.</summary>
    public void RefreshHidePos(Vector2 deltaPos, bool setHidePos)
    {
        if (!Prepare())
            return;
        // Lasts only with the custom direction; for the others the next MeasureHidePos computes
        // the position anew.
        hidePosLocal = showPosLocal + new Vector3(deltaPos, 0);
        if (setHidePos && !IsAnimating)
            Transform.LocalPosition = hidePosLocal;
    }

    protected override void OnFrame()
    {
        Vector3 target = show ? showPosLocal : useOppositeExitDirection ? oppositeHidePosLocal : hidePosLocal;
        if (Vector3.Distance(Transform.LocalPosition, target) > ArrivalDistance)
        {
            // Blends from the current position with a factor that grows with time, so each frame
            // covers a larger share of what is left.
            Transform.LocalPosition = Maths.Lerp(Transform.LocalPosition, target, (Clock.RealTime - slideStartTime) * speed);
            return;
        }

        Transform.LocalPosition = target;
        EndSlide();
    }

    private void BeginSlide(bool showing, Action? onComplete)
    {
        // The button stays off during the slide, and EndSlide turns it on again only after a show.
        SetInteractable(false);
        (show, onEndAction, slideStartTime) = (showing, onComplete, Clock.RealTime);
        IsAnimating = Enabled = true;
        CancelScheduledShow();
    }

    private void EndSlide()
    {
        IsAnimating = Enabled = false;
        if (show)
            SetInteractable(true);
        else
            SetObjectActive(false);
        // The event is chosen and onEndAction cleared before the callback runs, because the
        // callback may start another slide that changes show and stores a callback of its own.
        SceneEvent ended = show ? OnShowEndEvent : OnHideEndEvent;
        (Action? callback, onEndAction) = (onEndAction, null);
        callback?.Invoke();
        ended.Invoke();
    }

    private void PlaceHidden()
    {
        MeasureHidePos();
        show = false;
        Transform.LocalPosition = hidePosLocal;
    }

    private void MeasureHidePos()
    {
        // A custom direction keeps the hide position it already has and derives only the opposite
        // one.
        if (myDirection == AnimDirection.custom)
        {
            oppositeHidePosLocal = -hidePosLocal;
            return;
        }

        Vector2 side = myDirection switch
        {
            AnimDirection.up => Vector2.UnitY,
            AnimDirection.down => -Vector2.UnitY,
            AnimDirection.right => Vector2.UnitX,
            _ => -Vector2.UnitX,
        };
        // Half of both sizes brings the edges together, and zakladka adds the margin. A canvas
        // 1000 wide and an element 200 wide with 0.01 give 1200 * 0.51 = 612, which is 12 beyond
        // touching for a centred element. side zeroes the other axis.
        var offset = new Vector3(side * (canvasRect!.Size + this.Rect.Size) * (zakladka + 0.5f), 0);
        hidePosLocal = showPosLocal + offset;
        oppositeHidePosLocal = showPosLocal - offset;
    }
}
