namespace Ostrel.Config;

/// <summary>The full type name of each kind's implementation. Empty means the kind's default.</summary>
public class ServicesConfig
{
    public string assetsServiceType = "";
    public string advertsServiceType = "";
    public string audioServiceType = "";
    public string dataServiceType = "";
    public string localizationServiceType = "";
    public string loggerConfiguratorServiceType = "";
    public string pluginsServiceType = "";
    public string stateServiceType = "";
    public string dateTimeServiceType = "";
}
