namespace Hangtime.Game;

/// <summary>The part of the run screen where a finger takes hold of the band.</summary>
public sealed class SlingshotTouchArea : Component, IPointerHandler
{
    public void OnPointerDown() => SlingshotController.Instance?.OnSlingshotDown();

    public void OnPointerUp() => SlingshotController.Instance?.OnSlingshotUp();
}
