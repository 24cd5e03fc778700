using System.Globalization;
using System.Reflection;
using System.Runtime.Loader;

namespace Hangtime.Testing;

/// <summary>
/// Runs code with fresh statics, as a new launch would have them, by loading our assemblies again.
/// The body may capture only what both sides share: numbers, strings and other standard-library types.
/// </summary>
public static class Fresh
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Action body) => Invoke(body);

    public static T Run<T>(Func<T> body) => (T)Invoke(body)!;

    private static object? Invoke(Delegate body)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var context = new FreshContext();
        Module module = context.LoadFromAssemblyName(body.Method.Module.Assembly.GetName()).ManifestModule;
        MethodBase method = module.ResolveMethod(body.Method.MetadataToken)!;
        return method.Invoke(Carry(body.Target, context), BindingFlags.DoNotWrapExceptions, null, [], null);
    }

    /// <summary>Rebuilds a closure, or one of our enum values, from the other side's types.</summary>
    private static object? Carry(object? value, FreshContext context)
    {
        if (value is null || !IsOurs(value.GetType().Assembly.GetName()))
            return value is Delegate ? null : value;
        Type original = value.GetType();
        Type twin = context.LoadFromAssemblyName(original.Assembly.GetName()).GetType(original.FullName!, throwOnError: true)!;
        if (twin.IsEnum)
            return Enum.ToObject(twin, Convert.ToInt64(value, CultureInfo.InvariantCulture));
        object copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(twin);
        foreach (FieldInfo field in original.GetFields(Members))
            twin.GetField(field.Name, Members)!.SetValue(copy, Carry(field.GetValue(value), context));
        return copy;
    }

    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Hangtime", StringComparison.Ordinal);

    private sealed class FreshContext() : AssemblyLoadContext("Fresh")
    {
        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}
