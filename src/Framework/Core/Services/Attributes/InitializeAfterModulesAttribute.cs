namespace Ostrel;

/// <summary>The older form of <see cref="InitializeAfterServicesAttribute"/>, read only in its absence.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InitializeAfterModulesAttribute : Attribute
{
    public InitializeAfterModulesAttribute() { }

    public InitializeAfterModulesAttribute(params string[] typeNames) => ModulesTypeNames = typeNames;

    public InitializeAfterModulesAttribute(params Type[] types) => ModulesTypeNames = [.. types.Select(type => type.FullName!)];

    public string[] ModulesTypeNames { get; } = [];
}
