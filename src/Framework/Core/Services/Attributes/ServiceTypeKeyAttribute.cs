namespace Ostrel;

/// <summary>Marks a service interface whose implementation the configuration chooses.</summary>
[AttributeUsage(AttributeTargets.Interface | AttributeTargets.Class, Inherited = false)]
public class ServiceTypeKeyAttribute : Attribute
{
    /// <summary>Where in the configuration the implementations are named.</summary>
    public const string PathPrefix = "servicesFacade/servicesConfig/";

    /// <summary>The configuration path of the implementation's full type name.</summary>
    public string TypeKey { get; set; } = "";

    /// <summary>The full type name used when the configuration gives none.</summary>
    public string DefaultType { get; set; } = "";
}
