namespace Hangtime.Game;

/// <summary>Behind a mirror button: each press flips the picture.</summary>
public sealed class CameraMirrorButton : Component
{
    public void VerticalCameraMirrorClicked() => CameraMirrorController.FlipMirrorCameraInVertically();
}
