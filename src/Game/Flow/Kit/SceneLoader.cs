namespace Hangtime.Game.GameCore.Utils;

/// <summary>Loads the level scenes and reports their root objects a frame later. It survives scene loads.</summary>
public sealed class SceneLoader : Component
{
    private Action<SceneObject[]>? actionOnSuccess;
    private Action? actionOnFail;

    /// <summary>The frame that asked for a load still running; loads are applied at the start of the frame after it.</summary>
    private int? asyncOperation;

    public static SceneLoader Instance =>
        field = field.Alive()
            ?? Scenes.Find<SceneLoader>()
            ?? new SceneObject("SceneLoader").KeepAcrossLoads().Add<SceneLoader>();

    /// <summary>The scene last asked for; empty if that load failed.</summary>
    public string LoadedScene { get; private set; } = "";

    public static void ReloadApplication()
    {
        if (Scenes.Active.Name != "")
            Scenes.Load(Scenes.Active.Name);
    }

    public void LoadScene(string name, Action<SceneObject[]>? onSucces, Action? onFail, bool additive)
    {
        (LoadedScene, actionOnSuccess, actionOnFail) = (name, onSucces, onFail);
        Scenes.Load(name, additive);
        StartRoutine(CheckSceneCorutine());
    }

    /// <summary>Like <see cref="LoadScene"/>, but watched frame by frame, so that its outcome comes a frame later.</summary>
    public void LoadSceneAsync(string name, Action<SceneObject[]>? onSucces, Action? onFail, bool additive)
    {
        (LoadedScene, actionOnSuccess, actionOnFail) = (name, onSucces, onFail);
        Scenes.Load(name, additive);
        asyncOperation = Clock.Frame;
        Enabled = true;
    }

    public void UnloadCurrentScene()
    {
        if (LoadedScene != "")
            Scenes.Unload(LoadedScene);
    }

    protected override void OnCreate() => Enabled = false;

    protected override void OnFrame()
    {
        if (asyncOperation is not { } askedIn)
        {
            Enabled = false;
            return;
        }

        if (Clock.Frame > askedIn)
        {
            StartRoutine(CheckSceneCorutine());
            asyncOperation = null;
        }
    }

    protected override void OnDestroy() => (actionOnSuccess, actionOnFail) = (null, null);

    private IEnumerator<Wait> CheckSceneCorutine()
    {
        yield return Wait.Frame;
        if (Scenes.Named(LoadedScene) is { Roots.Count: > 0 } scene)
        {
            actionOnSuccess?.Invoke([.. scene.Roots]);
            yield break;
        }

        LoadedScene = "";
        actionOnFail?.Invoke();
    }
}
