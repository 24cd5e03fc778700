/*
 * Gives its camera a flipped projection or its own one, first from the stored switch and then at
 * each mirror event.
 */
namespace Hangtime.Game;

/// <summary>Mirrors one camera's picture while the switch is on.</summary>
public sealed class CameraMirror : Component
{
    public Camera? cam;

    protected override void OnCreate()
    {
        cam ??= Owner.Get<Camera>();
        RefreshCameraView(CameraMirrorController.CameraMirrorVerticalEnabled);
        CameraMirrorController.CameraVerticallyMirrorEvent += RefreshCameraView;
    }

    protected override void OnDestroy() => CameraMirrorController.CameraVerticallyMirrorEvent -= RefreshCameraView;

    public void RefreshCameraView(bool verticalMirrorEnabled)
    {
        if (cam is null)
            return;
        // With the switch off this is the whole result: the camera goes back to its own
        // projection.
        cam.CustomProjection = null;
        if (verticalMirrorEnabled)
            cam.CustomProjection = cam.OwnProjection * CameraMirrorController.VerticalScaleMatrix;
    }
}
