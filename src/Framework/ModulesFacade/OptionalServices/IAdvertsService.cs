using Ostrel.Initialization;

namespace Ostrel.Advertisements;

/// <summary>Adverts shown by the framework instead of by the game.</summary>
[ServiceTypeKey(TypeKey = ServiceTypeKeyAttribute.PathPrefix + "advertsServiceType",
    DefaultType = "Ostrel.Advertisements.AdvertsService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAdvertsService : ICoreService;
