using Ostrel.Initialization;

namespace Ostrel.Data;

/// <summary>Observable values that are kept between launches, grouped in containers.</summary>
[ServiceTypeKey(TypeKey = ServiceTypeKeyAttribute.PathPrefix + "dataServiceType", DefaultType = "Ostrel.Data.DataService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IDataService : ICoreService
{
    event Action<string>? ContainerInitializationSucceeded;

    string? DefaultLocalContainerKey { get; }

    bool IsContainerInitialized(string containerKey);

    /// <summary>The stored value, created with <paramref name="defaultValue"/> when there is none yet.</summary>
    SmartProperty<T> GetProperty<T>(string key, string? containerKey, T defaultValue);

    void Save(string containerKey, Action<bool>? callback);
}
