/*
 * Keeps the services to start before the marked class as full type names, whichever constructor is
 * used; the list is empty when none are given.
 */
namespace Ostrel;

/// <summary>Services that start first when they are present.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InitializeAfterServicesAttribute : Attribute
{
    public InitializeAfterServicesAttribute() { }

    public InitializeAfterServicesAttribute(params string[] typeNames) => ServicesTypeNames = typeNames;

    public InitializeAfterServicesAttribute(params Type[] types) => ServicesTypeNames = [.. types.Select(type => type.FullName!)];

    public string[] ServicesTypeNames { get; } = [];
}
