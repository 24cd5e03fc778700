using Hangtime.Game.GameCore.Utils;

namespace Hangtime.Game;

public sealed partial class LevelSelectController
{
    /// <summary>The main scene's sun, for levels that bring no light of their own.</summary>
    public SceneObject? defaultDirectionalLightObject;

    /// <summary>The bonus level.</summary>
    public LevelSettings liveOpsSceneParameters = new();

    private bool itsLiveOpsScene;

    public delegate void LevelLoaded(string levelName, bool success, IReadOnlyList<SceneObject>? roots);

    public delegate void LevelUnloaded(string levelName);

    /// <summary>Raised after every attempt to load a level, a frame after it was asked for.</summary>
    public static event LevelLoaded? LevelLoadedEvent;

    public static event LevelUnloaded? LevelUnloadedEvent;

    public bool IsLevelLoaded { get; set; }

    public void LoadCurrentLevel()
    {
        IsLevelLoaded = false;
        if (lastSelectedLevelIndex != NoLevel)
            LevelUnloadedEvent?.Invoke(levelParameters[lastSelectedLevelIndex].sceneName);
        ReplaceLevelScene(CurrentSelectedLevel);
    }

    public void LoadLiveOpsScene()
    {
        itsLiveOpsScene = true;
        ApplyWorld(liveOpsSceneParameters);
        ReplaceLevelScene(liveOpsSceneParameters);
    }

    public void DisableLiveOps() => itsLiveOpsScene = false;

    private static void ApplyFog(FogSettings fog)
    {
        bool allowed = QualityManager.Instance is not { disableFogIfLQ: true, HqEnabled: false };
        Atmosphere.Fog = fog.use && allowed;

        // Set even while fog is off, so that a later switch to high quality brings back this level's haze and not another's.
        (Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd) = (fog.color, fog.startFog, fog.endFog);
    }

    private void ReplaceLevelScene(LevelSettings level)
    {
        FinishTarget.ClearFlags();
        SceneLoader.Instance.UnloadCurrentScene();
        SceneLoader.Instance.LoadScene(level.sceneName, SceneLoadedSuccessfully, SceneLoadedFail, additive: true);
    }

    private void SceneLoadedSuccessfully(IReadOnlyList<SceneObject> roots)
    {
        IsLevelLoaded = true;
        LevelSettings level = CurrentSelectedLevel;
        ApplyWorld(level);
        ApplyLight(level);
        ApplyFog(level.fogSettings);
        LevelLoadedEvent?.Invoke(level.sceneName, true, roots);
    }

    private void SceneLoadedFail()
    {
        IsLevelLoaded = false;
        LevelLoadedEvent?.Invoke(CurrentSelectedLevel.sceneName, false, null);
    }

    private void ApplyWorld(LevelSettings level)
    {
        if (Edition.Is2D)
            Physics2D.Gravity = new Vector2(0, level.gravity);
        else
            Physics.Gravity = new Vector3(0, level.gravity, 0);
        currentLevelFinishDistance = level.progressBarScale * MetresPerBarScale;
        currentDisableAutorotationCameraFactor = level.disableAutorotationCameraFactor;
        Atmosphere.Sky = level.skyboxMaterial;
        Atmosphere.Ambient = level.ambientColor;
    }

    private void ApplyLight(LevelSettings level)
    {
        if (defaultDirectionalLightObject is null)
            return;

        // A tried level and the bonus level arrive without a change of selection, which is what turns the old light off.
        foreach (LevelSettings other in levelParameters)
            other.customLightObject?.Active = false;
        defaultDirectionalLightObject.Active = level.customLightObject is null;
        level.customLightObject?.Active = true;
    }
}
