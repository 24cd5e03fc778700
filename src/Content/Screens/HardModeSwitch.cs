/*
 * Builds a full-screen root that carries the mode's controller, then wires the slider and the
 * badge into it. The controller must exist before the button, which takes its SwitchMode as the
 * click action; its icons, handle and animations are assigned as they are built.
 */
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>The hard-mode slider by the vehicle's tail, and the red badge under the title that says the mode is on.</summary>
public static class HardModeSwitch
{
    private static readonly Vector2 SwitchSize = new(320, 104);
    private static readonly Vector2 TrackSize = new(150, 76);
    /// <summary>
    /// Distance of the handle from the track's middle at either end. The handle is 72 wide, so at
    /// 37 it reaches 73 of the track's half-width of 75, leaving the same 2 units as above and
    /// below it.
    /// </summary>
    private const float HandleTravel = 37;

    public static SceneObject Build(SceneObject canvas)
    {
        SceneObject root = canvas.FullScreen("HardMode");
        var controller = root.Add(new ExtremeModeController
        {
            imageOnColor = Theme.Red,
            imageOffColor = Theme.Steel.WithAlpha(0.55f),
            handleOnPos = new Vector3(HandleTravel, 0, 0),
            handleOffPos = new Vector3(-HandleTravel, 0, 0),
        });

        SceneObject holder = root.Group("HardModeSwitch", new(365, -215), SwitchSize);
        Button face = holder.BigButton("HardModeButton", default, SwitchSize, Theme.Night, controller.SwitchMode);
        face.Owner.Caption("hard_mode", new(-72, Plates.Lip / 2), 140, 34);
        SceneObject track = face.Owner.Shape("Track", Theme.Ink, new(72, Plates.Lip / 2), TrackSize, TrackSize.Y / 2).Owner;
        controller.normalModeImage = track.Icon(FlowIcons.Smile, new(-HandleTravel, 0), 58);
        controller.extremeModeImage = track.Icon(FlowIcons.Skull, new(HandleTravel, 0), 58);
        // Added after the icons and mostly transparent, so the face beneath shows through. Shapes
        // and icons let presses pass, so a press on the handle still reaches the button.
        controller.handleTrans = track.Shape("Handle", Color.White.WithAlpha(0.25f), default, new(72), 36).Transform;
        controller.extremeModeUI = [holder.Slides(Direction.right)];

        SceneObject badge = root.Group("HardModeBadge", new(0, 430), new(520, 110));
        badge.Picture("Ribbon", Plates.Ribbon(new Vector2(520, 110), Theme.Red));
        badge.Icon(FlowIcons.Skull, new(-140, 10), 76);
        badge.Caption("hard_mode_on", new(40, 12), 260, 44);
        controller.extremeModeAnims = [badge.Appears()];
        return root;
    }
}
