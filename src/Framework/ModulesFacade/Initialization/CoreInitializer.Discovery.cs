/*
 * Turns the candidate types into an ordered list of service records and sets their start going.
 * InitializeServices sorts the types, builds a record for each plain class or keyed kind, lets
 * ServiceDependencies order them and stores the result in coreServiceInitializers, which the rest
 * of the class walks. Unmet requirements end the start before any instance is created.
 */
using Ostrel.Config;
using Ostrel.Utility;

namespace Ostrel.Initialization;

public partial class CoreInitializer<TCoreServiceInterface, TTypeConfigurableCoreServiceInitializer, TTypeConfigurationAttribute>
{
    private void InitializeServices()
    {
        Exceptions.Initialize(InitializeLocalConfig().GetPropertyTree(DiagnosticsConfig.ConfigKey));
        Type[] types = [.. DiscoveryOrder.Sort(serviceTypes ?? PublicServiceTypes())];
        Type[] keyedKinds = [.. types.Where(type => type.IsDefined(typeof(TTypeConfigurationAttribute), inherit: false))];
        List<CoreServiceInitializer<TCoreServiceInterface>> records = CreateRecords(types, keyedKinds);
        var dependencies = new ServiceDependencies<TCoreServiceInterface>(records, keyedKinds);
        coreServiceInitializers = dependencies.Sort();
        if (!dependencies.RequirementsAreMet)
        {
            OnInitializationFinished(false);
            return;
        }

        // Instances are created for the whole list first, so the facade is filled before the first
        // service initializes.
        coreServiceInitializers.ForEach(record => record.CreateServiceInstance());
        InitializeSequential(0);
    }

    private static IEnumerable<Type> PublicServiceTypes() => ReflectionUtility
        .GetInheritingTypes(typeof(TCoreServiceInterface), includeAbstract: true, includeInterfaces: true)
        .Where(type => type.IsVisible);

    /// <summary>The plain services, then the keyed kinds that have an implementation.</summary>
    private List<CoreServiceInitializer<TCoreServiceInterface>> CreateRecords(Type[] types, Type[] keyedKinds)
    {
        // A class that implements a keyed kind is left out here, because that kind's own record
        // decides which class to use.
        List<CoreServiceInitializer<TCoreServiceInterface>> records =
        [
            .. types.Where(type => !type.IsAbstract && !type.ContainsGenericParameters && !keyedKinds.Any(type.IsAssignableTo))
                .Select(type => new TypeCoreServiceInitializer<TCoreServiceInterface>(type)),
            .. keyedKinds.Select(kind => ReflectionUtility.CreateInstance<TTypeConfigurableCoreServiceInitializer>(kind, Config)),
        ];
        foreach (CoreServiceInitializer<TCoreServiceInterface> record in records)
        {
            // Must come before the filter below: a keyed record knows its ServiceType, and so
            // CanCreateInstance, only after this call.
            record.Initialize();
            record.CorePropertyInfo = FacadeProperty(record.ServiceIdentifyingType);
        }

        return records.FindAll(record => record.CanCreateInstance);
    }
}
