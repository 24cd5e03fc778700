/*
 * Turns type names from stored documents into types, and types into the names that documents
 * store. A name is looked up whole in Types first; failing that it is parsed, and Resolve works
 * through arrays and generic arguments recursively until FindCurrent is left with a plain name or
 * a generic definition. Only GetTypeIncludingFormerNames lets Resolve fall back on FindFormer,
 * which goes through FormerTypeNamesMap. That map is built from the attributes on first use, and
 * AddFormerTypeName adds to the same instance.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.Loader;
using System.Text.RegularExpressions;

namespace Ostrel.Utility;

// Names come from documents, so resolving one never loads a module.
public static partial class ReflectionUtility
{
    /// <summary>From a former name to the current, module-qualified one.</summary>
    public static Dictionary<string, string> FormerTypeNamesMap => field ??= GetAllTypes()
        .Where(type => type.IsDefined(typeof(FormerlyKnownAsAttribute), inherit: false))
        .SelectMany(type => type.GetCustomAttributes<FormerlyKnownAsAttribute>(inherit: false), (type, mark) => (type, mark))
        .ToDictionary(pair => pair.mark.PreviousName, pair => GetTypeIdentifier(pair.type));

    [GeneratedRegex(@", ((Culture|PublicKeyToken)=\w*)|(, Version=\d+.\d+.\d+.\d+)")]
    private static partial Regex ModuleDetails { get; }

    public static Type? GetType(string fullName) =>
        Types.Value.GetValueOrDefault(fullName) ??
        (TypeName.TryParse(fullName, out TypeName? name) ? Resolve(name, followFormerNames: false) : null);

    public static bool TryGetType(string fullName, [NotNullWhen(true)] out Type? type) => (type = GetType(fullName)) is not null;

    /// <summary>The type that a name denotes now, also when a former name stands inside a generic or array name.</summary>
    public static Type? GetTypeIncludingFormerNames(string? typeName)
    {
        if (string.IsNullOrEmpty(typeName))
            return null;
        if (Types.Value.TryGetValue(typeName, out Type? known))
            return known;
        if (!TypeName.TryParse(typeName, out TypeName? name))
        {
            if (typeName.Contains('`'))
                Log.ErrorFormat("'{0}' is not a valid generic arguments format.", typeName);
            return null;
        }

        Type? type = Resolve(name, followFormerNames: true);
        // A closing "]]" means that the generic type itself has no module after its arguments, as
        // in "A`1[[B, M]]". Other names that cannot be resolved just give null.
        if (type is null && typeName.EndsWith("]]", StringComparison.Ordinal))
        {
            Exceptions.Throw(new ArgumentException(
                $"Invalid type name exception for type '{typeName}'. Generic types names are required to have assembly name specified"));
        }

        return type;
    }

    /// <summary>The name under which documents store a type: its full name and its module's.</summary>
    public static string GetTypeIdentifier(Type type) => StripAssemblyFullyQualifiedTypeName(type.AssemblyQualifiedName!);

    public static string StripAssemblyFullyQualifiedTypeName(string typeName) => ModuleDetails.Replace(typeName, "");

    public static void AddFormerTypeName(Type? type, string previousName)
    {
        if (type is not null)
            FormerTypeNamesMap.Add(previousName, GetTypeIdentifier(type));
    }

    /// <summary>
    /// The current name is not checked here; one that denotes no type shows up only as a null when
    /// the former name is looked up. A former name that is already in the map makes Add throw.
    /// </summary>
    public static void AddFormerTypeName(string currentTypeName, string previousName) =>
        FormerTypeNamesMap.Add(previousName, StripAssemblyFullyQualifiedTypeName(currentTypeName));

    private static Type? Resolve(TypeName name, bool followFormerNames)
    {
        try
        {
            if (name.IsArray)
            {
                Type? element = Resolve(name.GetElementType(), followFormerNames);
                // MakeArrayType() gives the ordinary T[], whereas MakeArrayType(1) would give the
                // distinct type T[*], so the two cases cannot share one call.
                return name.IsSZArray ? element?.MakeArrayType() : element?.MakeArrayType(name.GetArrayRank());
            }

            if (name.IsConstructedGenericType)
                return ResolveGeneric(name, followFormerNames);
            return FindCurrent(name) ?? (followFormerNames ? FindFormer(name) : null);
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException or TypeLoadException)
        {
            // The parts exist but make no type together.
            return null;
        }
    }

    private static Type? ResolveGeneric(TypeName name, bool followFormerNames)
    {
        List<Type> arguments = [];
        foreach (TypeName argument in name.GetGenericArguments())
        {
            // One unknown argument makes the whole name unresolvable. With nested generics the
            // failure is logged at each level on the way out, the innermost argument first;
            // look-ups through GetType log nothing here.
            if (Resolve(argument, followFormerNames) is not { } resolved)
            {
                if (followFormerNames)
                    Log.ErrorFormat("Unknown type '{0}' while resolving generic type.", argument.AssemblyQualifiedName);
                return null;
            }

            arguments.Add(resolved);
        }

        return Resolve(name.GetGenericTypeDefinition(), followFormerNames)?.MakeGenericType([.. arguments]);
    }

    private static Type? FindCurrent(TypeName name)
    {
        // Without a module, only the Types table and the core library are tried, the latter for
        // names such as "System.Int32".
        if (name.AssemblyName is not { } module)
            return Types.Value.GetValueOrDefault(name.FullName) ?? typeof(object).Assembly.GetType(name.FullName);
        // Only modules already loaded are searched, and only their simple names are compared, so a
        // differing version still matches. The first match decides: if it lacks the type, no later
        // module is asked.
        return Context.Assemblies.Concat(AssemblyLoadContext.Default.Assemblies)
            .FirstOrDefault(loaded => loaded.GetName().Name == module.Name)?.GetType(name.FullName);
    }

    /// <summary>A generic type's former name may be marked with or without its argument count.</summary>
    private static Type? FindFormer(TypeName name)
    {
        string modulePart = name.AssemblyName is { } module ? ", " + module.Name : "";
        // For "Ostrel.SmartProperty`1, Core" the first look-up misses, and the second, without the
        // "`1", finds the mark "Ostrel.SmartProperty, Core". A mark without a module matches only
        // names given without one.
        string? current = FormerTypeNamesMap.GetValueOrDefault(name.FullName + modulePart) ??
            FormerTypeNamesMap.GetValueOrDefault(name.FullName.Split('`')[0] + modulePart);
        // GetType does not follow former names, so the map must lead to a current name in one
        // step.
        return current is null ? null : GetType(current);
    }
}
