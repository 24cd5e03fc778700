/*
 * Shows one set of objects and hides the other, first from the stored switch and then at each
 * mirror event.
 */
namespace Hangtime.Game;

/// <summary>Swaps objects with the mirror: writing that must still read the right way round, for one.</summary>
public sealed class CameraMirrorObjectEnabler : Component
{
    public SceneObject[] normalMirrorVerticallyObjects = [];
    public SceneObject[] flippedMirrorVerticallyObjects = [];

    protected override void OnCreate()
    {
        // The event comes only when the switch is flipped, so objects created while the mirror is
        // already on need this first call.
        RefreshObjects(CameraMirrorController.CameraMirrorVerticalEnabled);
        CameraMirrorController.CameraVerticallyMirrorEvent += RefreshObjects;
    }

    protected override void OnDestroy() => CameraMirrorController.CameraVerticallyMirrorEvent -= RefreshObjects;

    public void RefreshObjects(bool verticalMirrorEnabled)
    {
        foreach (SceneObject normal in normalMirrorVerticallyObjects)
            normal.Active = !verticalMirrorEnabled;
        foreach (SceneObject flipped in flippedMirrorVerticallyObjects)
            flipped.Active = verticalMirrorEnabled;
    }
}
