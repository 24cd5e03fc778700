namespace Hangtime.Content;

/// <summary>The camera for editions whose person does the flying: closer than for a car, and looking down on the glide.</summary>
public static class FlyerFraming
{
    public static CameraMove Build() => new()
    {
        targetFieldOfView = 70,
        useCustomStartCameraRotation = true,
        customStartCameraRotationEuler = new Vector3(-72, -38, 0),
        deltaPos = new Vector3(0, 1.2f, 0),
        deltaVector0 = new Vector3(0, 5, 0.6f),
        deltaVector1 = new Vector3(0, 5, 0.3f),
        rotationEuler0 = new Vector3(-62, 0, 0),
        rotationEuler1 = new Vector3(-66, 0, 0),
        flyingAndLandingTargetDelta = new Vector3(0, 7, 0),
        flyingAndLandingTargetRotationEuler = new Vector3(-70, 60, 0),
        finishTargetRotationEuler = new Vector3(-60, 75, 0),
        elmquarFinishTargetDelta = new Vector3(0, 5, 0),
        cameraMoveSmoothTime = 0.02f,
    };
}
