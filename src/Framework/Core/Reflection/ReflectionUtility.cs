using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.Loader;

namespace Ostrel.Utility;

/// <summary>The type registry: the program's own types by name, and what derives from what.</summary>
public static partial class ReflectionUtility
{
    private const string OwnModulePrefix = "Hangtime.";

    /// <summary>Modules that are found only by reflection, so nothing else may have loaded them yet.</summary>
    private static readonly string[] ServiceModules = ["Hangtime.FrameworkServices"];

    // Not the whole process: a test may run several launches side by side, each with its own copy of the program.
    private static readonly AssemblyLoadContext Context = AssemblyLoadContext.GetLoadContext(typeof(ReflectionUtility).Assembly)!;

    private static readonly Lazy<Dictionary<string, Type>> Types = new(CacheTypes);

    /// <summary>Our modules whose types are not registered. Replacing the list has an effect only before the first query.</summary>
    public static IReadOnlyList<string> IgnoredAssemblies { get; set; } = ["Hangtime.Engine", "Hangtime.Playtest"];

    public static IEnumerable<Type> GetAllTypes() => Types.Value.Values;

    /// <summary>Whether the type is the program's own. Of an array or a generic type, every part must be ours or a plain value.</summary>
    public static bool IsRegistered(Type type)
    {
        if (type.IsArray)
            return IsPlainOrRegistered(type.GetElementType()!);
        if (type.IsConstructedGenericType)
            return IsRegistered(type.GetGenericTypeDefinition()) && type.GenericTypeArguments.All(IsPlainOrRegistered);
        return type.FullName is { } name && Types.Value.GetValueOrDefault(name) == type;

        static bool IsPlainOrRegistered(Type part) => Type.GetTypeCode(part) != TypeCode.Object || IsRegistered(part);
    }

    /// <summary>Whether a type named by a document may be created where a <paramref name="wanted"/> is needed.</summary>
    public static bool CanCreateAs([NotNullWhen(true)] Type? type, Type wanted) =>
        type is { IsAbstract: false, ContainsGenericParameters: false } && wanted.IsAssignableFrom(type);

    public static object CreateInstance(string typeFullName, params object?[] args) =>
        CreateInstance(GetTypeIncludingFormerNames(typeFullName)!, args);

    public static object CreateInstance(Type type, params object?[] args) =>
        args.Length == 0 ? Activator.CreateInstance(type, nonPublic: true)! : Activator.CreateInstance(type, args)!;

    public static T CreateInstance<T>(params object?[] args) => (T)CreateInstance(typeof(T), args);

    public static IEnumerable<Type> GetInheritingTypes(Type baseType, bool includeAbstract = false, bool includeInterfaces = false,
        Assembly? customAssembly = null, Type[]? excludingDerivingFrom = null, bool includeBaseType = false) =>
        from type in customAssembly?.GetTypes() ?? GetAllTypes()
        where (includeAbstract || !type.IsAbstract) && (includeInterfaces || !type.IsInterface)
        where type == baseType ? includeBaseType : InheritsOrImplements(type, baseType)
        where excludingDerivingFrom?.Any(excluded => type == excluded || InheritsOrImplements(type, excluded)) != true
        select type;

    /// <summary>A generic <paramref name="baseType"/> matches only as the definition of a base class.</summary>
    public static bool InheritsOrImplements(Type checkedType, Type baseType) => baseType.IsGenericType
        ? SelfAndBases(checkedType).Any(type => type.IsGenericType && type.GetGenericTypeDefinition() == baseType)
        : baseType.IsAssignableFrom(checkedType);

    private static Dictionary<string, Type> CacheTypes()
    {
        Dictionary<string, Type> types = [];
        foreach (Type type in OwnModules().SelectMany(module => module.GetTypes()))
        {
            // The compiler's own classes have names that no source can spell.
            if (!type.Name.StartsWith('<'))
                types.TryAdd(type.FullName!, type);
        }

        return types;
    }

    private static IEnumerable<Assembly> OwnModules()
    {
        foreach (string name in ServiceModules.Where(name => File.Exists(Path.Combine(AppContext.BaseDirectory, name + ".dll"))))
            Context.LoadFromAssemblyName(new AssemblyName(name));
        return
            from module in Context.Assemblies
            let name = module.GetName().Name!
            where name.StartsWith(OwnModulePrefix, StringComparison.Ordinal) && !IgnoredAssemblies.Contains(name)
            orderby name
            select module;
    }

    private static IEnumerable<Type> SelfAndBases(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }
}
