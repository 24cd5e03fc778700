/*
 * Answers questions about a type's shape: its fields, its default value, and whether it is a list,
 * an array or a dictionary. The methods keep no state and work independently; only the field walk
 * leans on another method, SelfAndBases, which supplies the chain of base classes.
 */
using System.Collections;
using System.Reflection;

namespace Ostrel.Utility;

public static partial class ReflectionUtility
{
    /// <summary>
    /// DeclaredOnly is needed because the walk visits each base itself; without it, inherited
    /// public and protected fields would come back once more for each derived level.
    /// </summary>
    private const BindingFlags DeclaredInstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Instance fields of every visibility: the type's own first, then those of each base in turn.</summary>
    public static IEnumerable<FieldInfo> GetAllFieldsForType(Type? t) =>
        SelfAndBases(t).SelectMany(type => type.GetFields(DeclaredInstanceFields).OrderBy(field => field.MetadataToken));

    public static object? GetDefaultValue(Type? type)
    {
        // Null, void and reference types stop here, so what follows deals only with value types.
        if (type is not { IsValueType: true } || type == typeof(void))
            return null;
        if (type.ContainsGenericParameters)
        {
            throw new ArgumentException(
                $"The supplied value type <{type}> contains generic parameters, so the default value cannot be retrieved");
        }

        if (type is { IsPrimitive: false, IsNotPublic: true })
        {
            throw new ArgumentException(
                $"The supplied value type <{type}> is not a publicly-visible type, so the default value cannot be retrieved");
        }

        try
        {
            return Activator.CreateInstance(type);
        }
        catch (Exception exception)
        {
            throw new ArgumentException("The Activator.CreateInstance method could not create a default instance of the supplied " +
                $"value type <{type}> (Inner Exception message: \"{exception.Message}\")", exception);
        }
    }

    public static bool IsListOrArray(Type type) => type.IsArray || (type.IsGenericType && typeof(IList).IsAssignableFrom(type));

    public static bool IsDictionary(Type type) => type.IsGenericType && typeof(IDictionary).IsAssignableFrom(type);

    /// <summary>
    /// For example, int[] gives int, List&lt;string&gt; gives string, and ArrayList gives null
    /// because it has no type arguments. A type that is neither an array nor an IList throws.
    /// </summary>
    public static Type? GetArrayTypeElementType(Type type) => type switch
    {
        { IsArray: true } => type.GetElementType(),
        _ when typeof(IList).IsAssignableFrom(type) => type.GenericTypeArguments.FirstOrDefault(),
        _ => throw new ArgumentException("Give type is not an array type"),
    };
}
