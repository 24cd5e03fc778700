/*
 * Runs the life cycle of the services behind one facade class. Initialize loads the local
 * configuration, sets up a remote configuration handler if there is one, and calls
 * InitializeServices, which fills coreServiceInitializers; the services then start one at a time,
 * each reporting back before the next begins. OnInitializationFinished ends a start either way,
 * and Deinitialize is accepted only after a successful one. It walks the same list backwards,
 * stops the remote handler and drops the configuration and the records, which a later Initialize
 * builds again.
 */
using System.Reflection;
using Ostrel.Config;
using Ostrel.Utility;

namespace Ostrel.Initialization;

/// <summary>The service registry behind a static facade: it finds the services, starts them in order and stops them in reverse.</summary>
/// <param name="coreClassType">The facade, whose static properties receive the configuration and the services.</param>
/// <param name="serviceTypes">The interfaces and classes to choose from; by default, every public one in the program.</param>
public partial class CoreInitializer<TCoreServiceInterface, TTypeConfigurableCoreServiceInitializer, TTypeConfigurationAttribute>(
    Type coreClassType, IEnumerable<Type>? serviceTypes = null)
    where TCoreServiceInterface : class, ICoreServiceBase
    where TTypeConfigurableCoreServiceInitializer : TypeConfigurableCoreServiceInitializer<TCoreServiceInterface>
    where TTypeConfigurationAttribute : ServiceTypeKeyAttribute
{
    /// <summary>
    /// Get-only properties are left out, so FacadeProperty cannot return one that SetValue would
    /// reject.
    /// </summary>
    private readonly PropertyInfo[] coreProperties =
        [.. coreClassType.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic).Where(p => p.CanWrite)];

    /// <summary>
    /// Holds the start order once InitializeServices has sorted it; stopping relies on the same
    /// order.
    /// </summary>
    private List<CoreServiceInitializer<TCoreServiceInterface>> coreServiceInitializers = [];
    private IRemoteConfigHandler? remoteConfigHandler;
    private ServicesFacadeConfigNode? servicesFacadeConfigNode;
    private Action<bool>? initializationCallback;

    public bool IsInitialized { get; private set; }

    public bool IsInitializing { get; private set; }

    public bool IsDeinitializing { get; private set; }

    public Config.Config? Config { get; private set; }

    /// <summary>
    /// Loads the local configuration if nothing has yet, then keeps the node until deinitialization
    /// resets it.
    /// </summary>
    public ServicesFacadeConfigNode ServicesFacadeConfigNode => servicesFacadeConfigNode ??=
        InitializeLocalConfig().GetDeserializedPropertyTree<ServicesFacadeConfigNode>(ServicesFacadeConfigNode.ConfigKey);

    /// <summary>
    /// Returns the first match in start order, so a type that several services share yields the
    /// earliest. A record without an instance never matches.
    /// </summary>
    public T? GetService<T>() where T : class
    {
        foreach (CoreServiceInitializer<TCoreServiceInterface> record in coreServiceInitializers)
        {
            if (record.ServiceInstance is T service)
                return service;
        }

        return null;
    }

    /// <summary>
    /// May be called before Initialize; the start then reuses the loaded Config instead of loading
    /// it again.
    /// </summary>
    public Config.Config InitializeLocalConfig()
    {
        if (Config is not null)
            return Config;
        PropertyInfo property = FacadeProperty(typeof(Config.Config)) ?? throw new ArgumentException(
            $"Type '{coreClassType.FullName}' does not contain public static Config property and as such is not fit to be " +
            "treated as 'Core' class.");
        Config = ConfigTools.LoadConfig();
        property.SetValue(null, Config);
        return Config;
    }

    /// <summary>An error during the start reaches the caller, after the start has ended as a failed one.</summary>
    public void Initialize(Action<bool>? callback)
    {
        // A refused call drops its callback, whereas a refused Deinitialize still invokes the one
        // it was given.
        if (IsInitialized)
        {
            Log.Warning("Core is already initialized. Cannot initialize it again until it's deinitialized.");
            return;
        }

        if (IsInitializing)
        {
            Log.Warning("Core is in process of initialization. Cannot Initialize it again until current initialization process " +
                "fails or until it's deinitialized.");
            return;
        }

        IsInitializing = true;
        initializationCallback = callback;
        FailingTheStartOnError(Start);
    }

    public void Deinitialize(Action? callback) => Deinitialize(clearServiceInstances: true, callback);

    public void Deinitialize(bool clearServiceInstances, Action? callback)
    {
        if (!IsInitialized || IsDeinitializing)
        {
            Log.Warning(IsInitialized
                ? "Core is being deinitialized. Cannot start another deinitialization process until current one is finished."
                : "Cannot start deinitialization process until Core is initialized.");
            callback?.Invoke();
            return;
        }

        IsDeinitializing = true;
        Log.InfoFormat("Deinitializing Core class of type '{0}'", coreClassType);
        DeinitializeSequential(coreServiceInitializers.Count - 1, () => OnDeinitializationFinished(clearServiceInstances, callback));
    }

    /// <summary>
    /// The types must be equal, not merely compatible: a service identified by an interface does
    /// not fill a property typed as its class.
    /// </summary>
    private PropertyInfo? FacadeProperty(Type type) => Array.Find(coreProperties, property => property.PropertyType == type);

    private void Start()
    {
        InitializeLocalConfig();
        remoteConfigHandler = CreateRemoteConfigHandler();
        if (remoteConfigHandler is not null && ServicesFacadeConfigNode.waitForRemoteConfig)
        {
            // The services wait for the handler's callback. It may come after Start has returned,
            // beyond the reach of the error handling in Initialize, so the step carries its own.
            remoteConfigHandler.Initialize(() => FailingTheStartOnError(InitializeServices));
            return;
        }

        remoteConfigHandler?.Initialize(null);
        InitializeServices();
        if (!ConfigTools.IsConfigFileUnchanged)
            Core.Plugins?.Tracking.SendEvent("core_config_hash_mismatch");
    }

    /// <summary>
    /// Needs both a facade property of the handler's interface type and a configured type that can
    /// be created; without either, the result is null and the start goes on without remote
    /// configuration.
    /// </summary>
    private IRemoteConfigHandler? CreateRemoteConfigHandler()
    {
        Type? type = ReflectionUtility.GetTypeIncludingFormerNames(ServicesFacadeConfigNode.remoteConfigHandlerTypeName);
        if (FacadeProperty(typeof(IRemoteConfigHandler)) is not { } property ||
            !ReflectionUtility.CanCreateAs(type, typeof(IRemoteConfigHandler)))
        {
            return null;
        }

        var handler = (IRemoteConfigHandler)ReflectionUtility.CreateInstance(type);
        property.SetValue(null, handler);
        return handler;
    }

    /// <summary>
    /// Steps can be nested, so one error may pass through here several times. The innermost call
    /// reports the failure, which clears IsInitializing, and the outer ones only rethrow.
    /// </summary>
    private void FailingTheStartOnError(Action step)
    {
        try
        {
            step();
        }
        catch
        {
            if (IsInitializing)
                OnInitializationFinished(false);
            throw;
        }
    }

    /// <summary>
    /// With three records the index runs 0, 1, 2, and 3 equals the count and ends the start as a
    /// success; an empty list succeeds at once. A service that reports later resumes the chain from
    /// its own callback.
    /// </summary>
    private void InitializeSequential(int index)
    {
        if (index == coreServiceInitializers.Count)
        {
            OnInitializationFinished(true);
            return;
        }

        CoreServiceInitializer<TCoreServiceInterface> record = coreServiceInitializers[index];
        record.InitializeService(succeeded =>
        {
            Log.InfoFormat("Initialize service of type '{0}'", record.ServiceType);
            if (succeeded || MayFail(record))
            {
                FailingTheStartOnError(() => InitializeSequential(index + 1));
                return;
            }

            Log.ErrorFormat("Core initialization failed. Service that failed to initialize is '{0}'", record.ServiceType!.FullName);
            OnInitializationFinished(false);
        });
    }

    /// <summary>
    /// Failure is tolerated unless the service is marked as essential, and even then if the
    /// configuration lists the full name of its class.
    /// </summary>
    private bool MayFail(CoreServiceInitializer<TCoreServiceInterface> record) =>
        !record.FailCoreInitializationOnServiceInitializationFail ||
        ServicesFacadeConfigNode.ignoredInitializationFailureTypes?.Contains(record.ServiceType!.FullName!) == true;

    private void OnInitializationFinished(bool result)
    {
        Log.InfoFormat("'{0}' initialization finished with {1}.", coreClassType.Name, result ? "success" : "failure");
        (IsInitializing, IsInitialized) = (false, result);
        // The state is settled and the field emptied before the call, so the callback can itself
        // start or stop the core.
        Action<bool>? callback = initializationCallback;
        initializationCallback = null;
        callback?.Invoke(result);
    }

    /// <summary>
    /// With three records the index runs 2, 1, 0, and -1 leads to the remote handler, which was
    /// started before the services and so stops after them. An empty list begins at -1.
    /// </summary>
    private void DeinitializeSequential(int index, Action done)
    {
        if (index >= 0)
        {
            Log.InfoFormat("Deinitialize service of type '{0}'", coreServiceInitializers[index].ServiceType);
            coreServiceInitializers[index].DeinitializeService(() => DeinitializeSequential(index - 1, done));
        }
        else if (remoteConfigHandler is not null)
        {
            remoteConfigHandler.Deinitialize(done);
        }
        else
        {
            done();
        }
    }

    private void OnDeinitializationFinished(bool clearServiceInstances, Action? callback)
    {
        // Has to precede the reset of the list below, which lets go of the records. When the flag
        // is false, the instances stay in the facade properties.
        if (clearServiceInstances)
            coreServiceInitializers.ForEach(record => record.ClearServiceInstance());
        Config?.ClearWeakReferences();
        (Config, servicesFacadeConfigNode, coreServiceInitializers) = (null, null, []);
        // Cleared before the callback, so that it can call Initialize again without being refused.
        IsInitialized = IsDeinitializing = false;
        callback?.Invoke();
    }
}
