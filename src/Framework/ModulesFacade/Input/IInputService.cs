using Ostrel.Initialization;

namespace Ostrel.Input;

/// <summary>Provides the one pointer-event system that all screens share.</summary>
[ServiceTypeKey(TypeKey = ServiceTypeKeyAttribute.PathPrefix + "inputServiceType", DefaultType = "Ostrel.Input.InputService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IInputService : ICoreService
{
    EventSystem? EventSystem { get; }
}
