using Ostrel.Initialization;

namespace Ostrel;

/// <summary>
/// The framework's facade: the configuration, the services and their life cycle. Once the application is loading, its first
/// use reads the configuration and starts the services. Main thread only.
/// </summary>
public static partial class Core
{
    private const string SceneName = "Core";

    private static readonly CoreInitializer<ICoreService, TypeConfigurableCoreServiceInitializer<ICoreService>, ServiceTypeKeyAttribute>
        CoreInitializer = new(typeof(Core));

    private static bool startsOnNextUse;

    public static event Action? WillInitialize;

    public static event Action? InitializationSucceeded;

    public static event Action? InitializationFailed;

    public static event Action? WillDeinitialize;

    public static event Action? Deinitialized;

    public static bool IsInitialized => Use(in CoreInitializer).IsInitialized;

    public static bool IsInitializing => Use(in CoreInitializer).IsInitializing;

    public static bool IsShuttingDown { get; private set; }

    public static bool IsDeinitializing { get; private set; }

    /// <summary>The configuration tree. It outlives a stop.</summary>
    public static Config.Config Config
    {
        get => Use(in field) ?? Ostrel.Config.ConfigTools.LoadConfig();
        private set;
    }

    /// <summary>The framework's own scene, made when first asked for.</summary>
    public static Scene Scene => field = Scenes.Loaded.Contains(field) ? field! : Scenes.Create(SceneName);

    /// <summary>The first service that is a <typeparamref name="T"/>, whether or not it has finished starting.</summary>
    public static T? GetService<T>() where T : class => Use(in CoreInitializer).GetService<T>();

    /// <inheritdoc cref="GetService{T}"/>
    public static T? GetModule<T>() where T : class => GetService<T>();

    /// <summary>Does nothing, and never calls back, when the framework is already starting or started.</summary>
    public static void Initialize(Action<bool>? callback = null)
    {
        startsOnNextUse = false;
        if (CoreInitializer.IsInitialized || CoreInitializer.IsInitializing)
            return;
        WillInitialize?.Invoke();
        CoreInitializer.Initialize(succeeded =>
        {
            if (succeeded)
                OnInitializationSucceeded();
            else
                InitializationFailed?.Invoke();
            callback?.Invoke(succeeded);
        });
    }

    /// <summary>Shuts the state machine down and empties the framework's scene, then stops the services.</summary>
    public static void Deinitialize(Action? callback = null)
    {
        BeginStop();
        if (States is { } states)
            states.ShutDown(() => OnShutDown(callback));
        else
            OnShutDown(callback);
    }

    /// <summary>Stops the services, last started first, and touches nothing else.</summary>
    public static void ShutDown(bool clearServiceInstances, Action? callback = null)
    {
        IsShuttingDown = true;
        BeginStop();
        CoreInitializer.Deinitialize(clearServiceInstances, () =>
        {
            IsShuttingDown = false;
            EndStop(callback);
        });
    }

    /// <summary>Offers the back request to the focused window, then to the state machine, else closes that window.</summary>
    public static void RequestBack()
    {
        if (UI?.GetCurrentlyFocusedWindow() is UI.IBackRequestHandler handler)
            handler.ProcessBackRequest();
        else if (States is { } states)
            states.ProcessBackRequest();
        else
            UI?.HideCurrentlyFocusedWindow();
    }

    /// <summary>Starts the framework now if nothing in the first scene has used it.</summary>
    public static void RuntimeInitializeOnLoad() => Use(in CoreInitializer);

    internal static void StartOnNextUse() => startsOnNextUse = true;

    /// <summary>Takes the member by reference so that it is read after the start, which may fill it in.</summary>
    private static T Use<T>(in T member)
    {
        if (startsOnNextUse)
        {
            startsOnNextUse = false;
            if (CoreInitializer.ServicesFacadeConfigNode.initializeCoreAutomatically)
                Initialize();
        }

        return member;
    }

    private static void OnInitializationSucceeded()
    {
        States?.StartUp();
        InitializationSucceeded?.Invoke();
    }

    private static void OnShutDown(Action? callback)
    {
        foreach (SceneObject root in Scene.Roots)
            root.Destroy();
        CoreInitializer.Deinitialize(clearServiceInstances: true, () => EndStop(callback));
    }

    private static void BeginStop()
    {
        WillDeinitialize?.Invoke();
        IsDeinitializing = true;
    }

    private static void EndStop(Action? callback)
    {
        IsDeinitializing = false;
        Deinitialized?.Invoke();
        callback?.Invoke();
    }
}
