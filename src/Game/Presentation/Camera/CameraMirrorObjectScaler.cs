/*
 * Records each listed object's scale along with a copy whose x is negated, and assigns one or the
 * other as the mirror changes.
 */
namespace Hangtime.Game;

/// <summary>Flips listed objects left to right with the mirror, so that they read as they did.</summary>
public sealed class CameraMirrorObjectScaler : Component
{
    public Transform[] mirrorVerticallyObjects = [];
    public Vector3[] defaultScale = [];
    public Vector3[] verticalScale = [];

    protected override void OnCreate()
    {
        // Replaces whatever the scene put in these arrays, so that index i means the same object
        // in all three.
        defaultScale = [.. mirrorVerticallyObjects.Select(item => item.LocalScale)];
        verticalScale = [.. defaultScale.Select(scale => scale with { X = -scale.X })];
        RefreshObjects(CameraMirrorController.CameraMirrorVerticalEnabled);
        CameraMirrorController.CameraVerticallyMirrorEvent += RefreshObjects;
    }

    protected override void OnDestroy() => CameraMirrorController.CameraVerticallyMirrorEvent -= RefreshObjects;

    public void RefreshObjects(bool verticalMirrorEnabled)
    {
        // Assigning stored scales instead of negating the present one makes repeated calls
        // harmless.
        for (int i = 0; i < mirrorVerticallyObjects.Length; i++)
            mirrorVerticallyObjects[i].LocalScale = verticalMirrorEnabled ? verticalScale[i] : defaultScale[i];
    }
}
