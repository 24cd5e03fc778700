/*
 * Carries one service from its declared attributes to a running instance and back. The registry
 * calls Initialize to read the declarations, then CreateServiceInstance, InitializeService,
 * DeinitializeService and, if wanted, ClearServiceInstance. Synchronous and asynchronous services
 * look alike to it, since both end in OnInitialized and OnDeinitialized, which update
 * IsServiceInitialized and release the waiting callback. Subclasses decide which class is created
 * and by which type it is known.
 */
using System.Reflection;
using Ostrel.Utility;

namespace Ostrel.Initialization;

/// <summary>The registry's record of one service: what it is, what it needs, and its instance.</summary>
public abstract class CoreServiceInitializer<T> where T : class, ICoreServiceBase
{
    private Action<bool>? initializeCallback;
    private Action? deinitializeCallback;

    /// <summary>The class to create; null when the kind has no implementation.</summary>
    public abstract Type? ServiceType { get; }

    /// <summary>The type by which others name this service.</summary>
    public abstract Type ServiceIdentifyingType { get; }

    public T? ServiceInstance { get; private set; }

    /// <summary>The facade property that receives the instance, if there is one.</summary>
    public PropertyInfo? CorePropertyInfo { get; set; }

    /// <summary>Null when the class declares nothing, which is not the same as declaring an empty list.</summary>
    public IReadOnlyList<Type>? RequiredServices { get; private set; }

    /// <inheritdoc cref="RequiredServices"/>
    public IReadOnlyList<Type>? InitializeAfterServices { get; private set; }

    public bool IsServiceInitialized { get; private set; }

    public IAsyncCoreService? AsyncService => ServiceInstance as IAsyncCoreService;

    public bool CanCreateInstance => ServiceType is not null;

    /// <summary>
    /// An attribute on the identifying type wins over one on the class, so a kind's interface can
    /// set the rule for its implementations.
    /// </summary>
    public ServiceInitializationConfigurationAttribute? ServiceInitializationConfiguration =>
        ServiceIdentifyingType.GetCustomAttribute<ServiceInitializationConfigurationAttribute>(inherit: false) ??
        Declared<ServiceInitializationConfigurationAttribute>();

    public bool FailCoreInitializationOnServiceInitializationFail =>
        ServiceInitializationConfiguration?.FailCoreInitializationOnServiceInitializationFail ?? false;

    /// <summary>Required names that denote no type at all.</summary>
    internal IReadOnlyList<string> UnknownRequirements { get; private set; } = [];

    /// <summary>Reads what the service class declares.</summary>
    public virtual void Initialize()
    {
        // The modules attribute is read only when the services attribute gives no names; the two
        // lists are never merged.
        string[]? required = Declared<RequiredServicesAttribute>()?.RequiredServicesTypeNames ??
            Declared<RequiredModulesAttribute>()?.RequiredModulesTypeNames;
        string[]? after = Declared<InitializeAfterServicesAttribute>()?.ServicesTypeNames ??
            Declared<InitializeAfterModulesAttribute>()?.ModulesTypeNames;
        // Names that resolve to no type drop out of both lists, but only required ones are
        // remembered. Required names A and B, with B unknown, give RequiredServices [A] and
        // UnknownRequirements [B].
        RequiredServices = Resolve(required);
        InitializeAfterServices = Resolve(after);
        UnknownRequirements = [.. required?.Where(name => ReflectionUtility.GetTypeIncludingFormerNames(name) is null) ?? []];

        static Type[]? Resolve(string[]? names) => names?.Select(ReflectionUtility.GetTypeIncludingFormerNames).OfType<Type>().ToArray();
    }

    /// <summary>A class that is not what the configuration says it is never gets created; its start then fails.</summary>
    public virtual void CreateServiceInstance()
    {
        // Keeps the existing instance, and so avoids subscribing to its events a second time.
        if (ServiceInstance is not null)
            return;
        if (!ReflectionUtility.CanCreateAs(ServiceType, ServiceIdentifyingType))
        {
            Exceptions.Throw(new InvalidOperationException(
                $"'{ServiceType}' is not an implementation of '{ServiceIdentifyingType}'. Invalid 'Services Facade Config'."));
            return;
        }

        ServiceInstance = (T)ReflectionUtility.CreateInstance(ServiceType);
        AsyncService?.InitializationSucceeded += () => OnInitialized(true);
        AsyncService?.InitializationFailed += () => OnInitialized(false);
        AsyncService?.Deinitialized += OnDeinitialized;
        // The facade receives the instance before it is initialized, so code that reaches it there
        // may find it not ready yet.
        CorePropertyInfo?.SetValue(null, ServiceInstance);
    }

    public virtual void ClearServiceInstance()
    {
        ServiceInstance = null;
        CorePropertyInfo?.SetValue(null, null);
    }

    public void InitializeService(Action<bool> callback)
    {
        // A running service reports true without starting twice; one whose instance could not be
        // created reports false.
        if (IsServiceInitialized || ServiceInstance is null)
        {
            callback(IsServiceInitialized);
            return;
        }

        // Stored before Initialize, because an asynchronous service may raise its event during
        // that very call.
        initializeCallback = callback;
        Log.InfoFormat(
            AsyncService is null ? "Will initialize service synchronously: {0}" : "Will initialize service asynchronously: {0}",
            ServiceIdentifyingType.Name);
        ServiceInstance.Initialize();
        // An asynchronous service reports through its events; a synchronous one is judged by its
        // IsInitialized as soon as Initialize returns.
        if (AsyncService is null)
            OnInitialized(ServiceInstance?.IsInitialized ?? false);
    }

    public void DeinitializeService(Action callback)
    {
        // Read before the call: stopping the last service may clear ServiceInstance before
        // Deinitialize returns, and the service would then look synchronous and be finished twice.
        // Without an instance this is false, and the callback runs at once.
        bool callsBack = AsyncService is not null;
        deinitializeCallback = callback;
        ServiceInstance?.Deinitialize();
        if (!callsBack)
            OnDeinitialized();
    }

    public override string ToString() => $"{ServiceType?.FullName} - {GetType().Name}";

    private TAttribute? Declared<TAttribute>() where TAttribute : Attribute => ServiceType?.GetCustomAttribute<TAttribute>(inherit: false);

    private void OnInitialized(bool succeeded)
    {
        IsServiceInitialized = succeeded;
        Action<bool>? callback = initializeCallback;
        // Emptied before the call, so a repeated event still updates IsServiceInitialized but
        // cannot advance the start a second time.
        initializeCallback = null;
        callback?.Invoke(succeeded);
    }

    private void OnDeinitialized()
    {
        IsServiceInitialized = false;
        Action? callback = deinitializeCallback;
        deinitializeCallback = null;
        callback?.Invoke();
    }
}
