using Ostrel.UI;
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>
/// The TV switch on the play menu, a tick to watch the run on TV and the view to watch it from. It sits down the right-hand
/// side between the mystery box and the hard-mode switch, as the left-hand side below the level list is the house ad's.
/// </summary>
public static class TvCameraSwitch
{
    private static readonly Vector2 At = new(365, -93);
    private static readonly Vector2 Size = new(320, 136);
    private static readonly Vector2 ButtonSize = new(300, 64);

    /// <returns>What is seen before some of the views, each a canvas of its own.</returns>
    public static IEnumerable<SceneObject> Build(SceneObject playMenu, IReadOnlyList<TvView> views)
    {
        SceneObject root = playMenu.Group("TvCameras", At, Size);
        TVCamera rig = Rig();
        SceneObject?[] overlays = [.. views.Select(view => view.Seat ? Dashboard.Build(rig.cam!) : null)];
        var controller = root.Add(new TVCamerasController
        {
            cameraDeltaPos = [.. views.Select(view => view.Offset)],
            lerp = [.. views.Select(view => view.Trails)],
            lerpSpeed = [.. views.Select(view => view.Rate)],
            cameraName = [.. views.Select(view => view.NameKey)],
            tvCamera = rig,
            viewOverlays = overlays,
        });

        Button onOff = root.BigButton("TvToggle", new(0, 35), ButtonSize, Theme.Night, () => { });
        onOff.Owner.Caption("tv_camera", new(30, Plates.Lip / 2), 200, 30);
        // The toggle holds the state and the tick; the button around it takes the touch.
        Toggle tick = onOff.Owner.AddChild("TvTick").Add(new Toggle { Mark = onOff.Owner.Icon(Icons.Check, new(-110, Plates.Lip / 2), 42).Owner });
        controller.toggle = tick;
        onOff.Pressed.Add(() => tick.IsOn = !tick.IsOn);

        Button next = root.BigButton("TvSwitch", new(0, -35), ButtonSize, Theme.Blue, controller.SwitchCamera);
        controller.cameraNameText = next.Owner.Caption(views[0].NameKey, new(0, Plates.Lip / 2), 260, 30);
        // Slides with the play menu, and stays awake while hidden so that the board can call it back.
        root.Add(new GuiRectAnim { myDirection = Direction.right, speed = 2, hideImmediatelyAtAwake = true });
        root.Add(new CommonBoardElement { showOnBoards = [BoardManager.Board.playMenu] });
        return overlays.OfType<SceneObject>();

        TVCamera Rig()
        {
            SceneObject camera = root.AddChild("Tv camera");
            camera.Active = false;
            Camera lens = camera.Add(new Camera { FieldOfView = 70, Near = 0.2f, Order = 1 });
            return camera.Add(new TVCamera { cam = lens });
        }
    }
}
