namespace Hangtime.Game.GameCore.Utils;

/// <summary>Places one instance of a template under itself. The outcome comes on a later frame, never inside the call.</summary>
public class PrefabLoader : Component
{
    public string prefabPath = "";

    private bool waitForCallAction;
    private Action<SceneObject>? onCompletedAction;
    private Action? onFailAction;

    public SceneObject? LoadedObject { get => field.Alive(); private set; }

    public bool IsLoading { get; private set; }

    /// <summary>The request has finished, with or without a template.</summary>
    public bool IsLoaded { get; private set; }

    public virtual string PrefabPath => prefabPath;

    public float LoadingProgress => IsLoaded ? 1 : 0;

    public void Load() => Load(null, null);

    /// <summary>Ignored until <see cref="Unload"/> if something is loading or loaded.</summary>
    public void Load(Action<SceneObject>? OnCompleted, Action? OnFail)
    {
        if (IsLoaded || IsLoading)
            return;
        if (string.IsNullOrEmpty(PrefabPath))
        {
            ConsoleLog.Error($"There isn't any object: {PrefabPath}");
            OnFail?.Invoke();
            return;
        }

        (onCompletedAction, onFailAction) = (OnCompleted, OnFail);
        waitForCallAction = IsLoading = Enabled = true;
    }

    public void Unload()
    {
        Enabled = IsLoading = IsLoaded = waitForCallAction = false;
        (onCompletedAction, onFailAction) = (null, null);
        LoadedObject?.Destroy();
        LoadedObject = null;
    }

    protected override void OnFrame()
    {
        if (IsLoading)
        {
            (IsLoading, IsLoaded) = (false, true);
            LoadedObject = Resources.Load<SceneObject>(PrefabPath)?.Spawn(Transform);
        }
        else if (waitForCallAction)
        {
            Enabled = waitForCallAction = false;
            Report();
        }
    }

    private void Report()
    {
        (Action<SceneObject>? completed, Action? failed) = (onCompletedAction, onFailAction);
        (onCompletedAction, onFailAction) = (null, null);
        if (LoadedObject is { } loaded)
        {
            completed?.Invoke(loaded);
            return;
        }

        // Idle first, so that the owner can answer the failure by loading something else.
        Unload();
        failed?.Invoke();
    }
}
