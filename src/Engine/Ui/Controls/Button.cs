/*
 * Passes a click, which the pointer router reports through OnClick, to Clicked.
 */
namespace Hangtime.Engine;

public class Button : Control
{
    public readonly SceneEvent Clicked = new();

    protected internal override void OnClick() => Clicked.Invoke();
}
