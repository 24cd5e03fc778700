using Ostrel.Initialization;

namespace Ostrel.Localization;

/// <summary>Texts in the player's language.</summary>
[ServiceTypeKey(TypeKey = ServiceTypeKeyAttribute.PathPrefix + "localizationServiceType",
    DefaultType = "Ostrel.Localization.LocalizationService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface ILocalizationService : ICoreService;
