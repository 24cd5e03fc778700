namespace Ostrel.Initialization;

/// <summary>The record of a service that is started because its class exists.</summary>
public class TypeCoreServiceInitializer<T>(Type serviceType) : CoreServiceInitializer<T> where T : class, ICoreServiceBase
{
    public override Type ServiceType => serviceType;

    public override Type ServiceIdentifyingType =>
        Array.Find(serviceType.GetInterfaces(), type => type.IsDefined(typeof(ServiceIdentifyingTypeAttribute), inherit: false)) ??
        serviceType;
}
