using System.Globalization;
using System.Reflection;
using System.Runtime.Loader;

namespace Hangtime.Testing;

/// <summary>
/// Runs code with fresh statics, as a new launch would have them, by loading our assemblies again.
/// The body may capture only what both sides share: numbers, strings, delegates and other standard-library types.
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

    /// <summary>Rebuilds a closure, a delegate or one of our enum values, from the other side's types.</summary>
    private static object? Carry(object? value, FreshContext context)
    {
        if (value is Delegate callback)
        {
            var method = (MethodInfo)TwinOf(callback.Method.DeclaringType!, context).Module.ResolveMethod(callback.Method.MetadataToken)!;
            return method.CreateDelegate(TwinOf(callback.GetType(), context), Carry(callback.Target, context));
        }

        if (value is null || !IsOurs(value.GetType().Assembly.GetName()))
            return value;
        Type original = value.GetType();
        Type twin = TwinOf(original, context);
        if (twin.IsEnum)
            return Enum.ToObject(twin, Convert.ToInt64(value, CultureInfo.InvariantCulture));
        object copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(twin);

        // The compiler caches a closure's own delegates in it; the copy makes them again.
        foreach (FieldInfo field in original.GetFields(Members).Where(field => !field.Name.StartsWith("<>9", StringComparison.Ordinal)))
            twin.GetField(field.Name, Members)!.SetValue(copy, Carry(field.GetValue(value), context));
        return copy;
    }

    private static Type TwinOf(Type type, FreshContext context) =>
        Type.GetType(type.AssemblyQualifiedName!, context.LoadFromAssemblyName, null, throwOnError: true)!;

    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Hangtime", StringComparison.Ordinal);

    private sealed class FreshContext() : AssemblyLoadContext("Fresh")
    {
        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}
