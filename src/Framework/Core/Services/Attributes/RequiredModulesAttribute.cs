namespace Ostrel;

/// <summary>The older form of <see cref="RequiredServicesAttribute"/>, read only in its absence.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RequiredModulesAttribute : Attribute
{
    public RequiredModulesAttribute() { }

    public RequiredModulesAttribute(params string[] typeNames) => RequiredModulesTypeNames = typeNames;

    public RequiredModulesAttribute(params Type[] types) => RequiredModulesTypeNames = [.. types.Select(type => type.FullName!)];

    public string[] RequiredModulesTypeNames { get; } = [];
}
