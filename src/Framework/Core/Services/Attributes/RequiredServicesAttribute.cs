namespace Ostrel;

/// <summary>Services that must be present exactly once, and that start first. Written empty, it means that none is needed.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RequiredServicesAttribute : Attribute
{
    public RequiredServicesAttribute() { }

    public RequiredServicesAttribute(params string[] typeNames) => RequiredServicesTypeNames = typeNames;

    public RequiredServicesAttribute(params Type[] types) => RequiredServicesTypeNames = [.. types.Select(type => type.FullName!)];

    public string[] RequiredServicesTypeNames { get; } = [];
}
