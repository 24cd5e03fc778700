using Ostrel.Initialization;

namespace Ostrel.Audio;

/// <summary>Sound played by the framework instead of by the game.</summary>
[ServiceTypeKey(TypeKey = ServiceTypeKeyAttribute.PathPrefix + "audioServiceType", DefaultType = "Ostrel.Audio.AudioService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAudioService : ICoreService;
