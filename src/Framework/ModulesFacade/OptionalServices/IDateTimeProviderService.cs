namespace Ostrel;

/// <summary>A source of calendar time other than the device's clock.</summary>
[ServiceTypeKey(TypeKey = ServiceTypeKeyAttribute.PathPrefix + "dateTimeServiceType")]
public interface IDateTimeProviderService : ICoreService;
