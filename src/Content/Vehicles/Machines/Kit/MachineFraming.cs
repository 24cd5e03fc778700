namespace Hangtime.Content;

/// <summary>The camera for a heavy machine: further back and higher than for a car, for a vehicle twice as tall.</summary>
public static class MachineFraming
{
    public static CameraMove Framing() => new()
    {
        targetFieldOfView = 80,
        useCustomStartCameraRotation = true,
        customStartCameraRotationEuler = new Vector3(-66, -34, 0),
        deltaPos = new Vector3(0, 1.2f, 0),
        deltaVector0 = new Vector3(0, 10, 0.6f),
        deltaVector1 = new Vector3(0, 10, 0.3f),
        rotationEuler0 = new Vector3(-62, 0, 0),
        rotationEuler1 = new Vector3(-66, 0, 0),
        flyingAndLandingTargetDelta = new Vector3(0, 14, 0),
        flyingAndLandingTargetRotationEuler = new Vector3(-70, 60, 0),
        finishTargetRotationEuler = new Vector3(-60, 210, 0),
        cameraMoveSmoothTime = 0.02f,
    };
}
