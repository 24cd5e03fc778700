namespace Ostrel.Initialization.Tests;

// Not public, so that the framework's own starts in other tests never find it.
[ServiceTypeKey(TypeKey = ServiceTypeKeyAttribute.PathPrefix + "rampServiceType", DefaultType = "Ostrel.Initialization.Tests.RampService")]
internal interface IRampService : ICoreService;
