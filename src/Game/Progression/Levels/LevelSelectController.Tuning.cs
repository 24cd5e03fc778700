/*
 * Answers per-level questions from the settings, by two routes. Members that go through
 * ListedLevel stay with the list and give fixed fallbacks when it is empty; those that read
 * CurrentSelectedLevel follow the bonus level and otherwise need a list entry. Progress uses
 * neither, but two values that ApplyWorld copies when a level is applied, so a new selection alone
 * does not move them.
 */
namespace Hangtime.Game;

// What the vehicle, the camera and the result page ask about the level.
public sealed partial class LevelSelectController
{
    public const float MetresPerBarScale = 500;

    private float currentLevelFinishDistance = MetresPerBarScale;
    private float currentDisableAutorotationCameraFactor;

    public float GetUpBoostScaleFactor => ListedLevel?.upBoostScaleFactor ?? 1;

    public bool IsCarLightsEnabled => ListedLevel?.enableCarLights ?? false;

    public bool MovingTarget => ListedLevel?.movingTarget ?? false;

    public bool UseCameraFovTargetCurve => ListedLevel?.useFovTargetCurve ?? false;

    public Curve CameraFovTargetCurve => ListedLevel?.fovTargetCurve ?? LevelSettings.DefaultFovCurve;

    public bool UseInputAngularVelocity => ListedLevel?.useInputAngularVelocity ?? false;

    public float InputAngularVelocitySpeed => ListedLevel?.inputAngularVelocitySpeed ?? 0;

    public float InputAngularVelocityLimit => ListedLevel?.inputAngularVelocityLimit ?? -1;

    public float InputMaxRot => ListedLevel?.inputMaxRot ?? -1;

    /// <summary>The selected level of the list, even while the bonus level is being played.</summary>
    private LevelSettings? ListedLevel => LevelCount > 0 ? levelParameters[CurrentSelectedLevelIndex] : null;

    public bool FreezeRotationAtJump() => CurrentSelectedLevel.freezeRotationAtJump;

    public float FreezeRotationDelay() => CurrentSelectedLevel.freezeRotationDelay;

    /// <summary>
    /// The wide factor needs both the level's flag and a wide vehicle; without a
    /// NewCarCounterManager the ordinary factor applies.
    /// </summary>
    public float RotateAfterFreezeFactor() =>
        CurrentSelectedLevel.useWideRotateAfterFreezeFactor && NewCarCounterManager.Instance?.ItsWideVehicle() == true
            ? CurrentSelectedLevel.wideRotateAfterFreezeFactor
            : CurrentSelectedLevel.rotateAfterFreezeFactor;

    public int PredefinedUpgradeLevel() => CurrentSelectedLevel.predefinedUpgradeLevel;

    public int PredefinedEngineLevel() => CurrentSelectedLevel.predefinedEngineLevel;

    public int PredefinedBoostLevel() => CurrentSelectedLevel.predefinedBoostLevel;

    public float GetResultBarScaleForCurrentLevel() => CurrentSelectedLevel.progressBarScale;

    /// <summary>
    /// With a progressBarScale of 1.5 the finish is 750, so 375 gives 0.5; past the finish the
    /// result exceeds 1.
    /// </summary>
    public float GetLevelCompletedFactor(float dist) => dist / currentLevelFinishDistance;

    /// <summary>
    /// At scale 1 and factor 0.33 this turns true just beyond 165.
    /// </summary>
    public bool CanDisableCameraAutorotation(float dist) => GetLevelCompletedFactor(dist) > currentDisableAutorotationCameraFactor;
}
