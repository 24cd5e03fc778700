namespace Hangtime.Game;

// On the play menu a drag turns the camera round the vehicle.
public sealed partial class CameraMove
{
    /// <summary>The finger is on a control.</summary>
    public static bool BlockRotateInput;

    public bool rotateOnInput;
    public bool rotateOnInputUpDown;

    /// <summary>Degrees for a drag across the whole screen.</summary>
    public float rotateInputSpeed = 100;

    /// <summary>The limits of the yaw that a sideways drag adds.</summary>
    public Vector2 rotateMinMaxX = new(-45, 45);

    /// <summary>The limits of the pitch that an upright drag adds.</summary>
    public Vector2 rotateMinMaxY = new(-45, 45);

    private Vector2 lastMouseViewportPos;
    private Vector3 inputRotateAdd;

    private void FollowDrag()
    {
        bool onMenu = BoardManager.Instance?.CurrentBoard is BoardManager.Board.playMenu or BoardManager.Board.liveOps_playMenu;
        Vector2 pointer = Input.PointerPosition / new Vector2(App.ScreenWidth, App.ScreenHeight);
        Vector2 turn = Input.PointerPressed ? Vector2.Zero : (pointer - lastMouseViewportPos) * rotateInputSpeed;
        lastMouseViewportPos = pointer;
        if (!rotateOnInput || BlockRotateInput || !onMenu || !Input.PointerHeld)
            return;

        inputRotateAdd.Y = Maths.Clamp(inputRotateAdd.Y + turn.X, rotateMinMaxX.X, rotateMinMaxX.Y);
        if (rotateOnInputUpDown)
            inputRotateAdd.X = Maths.Clamp(inputRotateAdd.X - turn.Y, rotateMinMaxY.X, rotateMinMaxY.Y);
    }
}
