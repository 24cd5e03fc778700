namespace Hangtime.Game;

/// <summary>Keeps a drag that starts on this button from turning the camera.</summary>
public sealed class CameraRotateInputIgnore : Component
{
    private bool blocking;

    public void ForcePointerDown() => CameraMove.BlockRotateInput = blocking = true;

    public void ForcePointerUp() => CameraMove.BlockRotateInput = blocking = false;

    protected override void OnCreate()
    {
        Button button = Owner.Require<Button>();
        button.Pressed.Add(ForcePointerDown);
        button.Released.Add(ForcePointerUp);
    }

    // A control that vanishes under the finger never hears it lift.
    protected override void OnSwitchedOff()
    {
        if (blocking)
            ForcePointerUp();
    }
}
