namespace Hangtime.Game;

/// <summary>Gives a level its own camera angle for flight and landing.</summary>
public sealed class SetMoveCameraParametersPerLevel : Component
{
    /// <summary>Degrees.</summary>
    public Vector3 flyingAndLandingTargetRotationEuler = new(-60, 75, 0);

    protected override void OnStart() => CameraMove.Instance?.flyingAndLandingTargetRotationEuler = flyingAndLandingTargetRotationEuler;
}
