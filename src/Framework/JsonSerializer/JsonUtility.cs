using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Ostrel.Utility;

namespace Ostrel.Serialization.Json;

public static partial class JsonUtility
{
    public static IReadOnlyList<Type> NumberTypes { get; } =
    [
        typeof(byte), typeof(sbyte), typeof(decimal), typeof(double), typeof(float), typeof(int),
        typeof(uint), typeof(long), typeof(ulong), typeof(short), typeof(ushort),
    ];

    /// <summary>The number grammar of RFC 8259.</summary>
    [GeneratedRegex(@"\A-?(?:0|[1-9][0-9]*)(?:\.[0-9]+)?(?:[eE][+-]?[0-9]+)?\z")]
    private static partial Regex Number { get; }

    public static bool IsValidJsonNumber(string? text) => text is not null && Number.IsMatch(text);

    /// <summary>The fields that are read and written, in the order they are written.</summary>
    public static FieldInfo[] GetSerializableFields(Type type, Type[]? ignoreFieldAttributesTypes = null) =>
    [
        .. ReflectionUtility.GetAllFieldsForType(type).Where(field => TakesPart(field) &&
            ignoreFieldAttributesTypes?.Any(ignored => field.GetCustomAttributes().Any(mark => mark.GetType() == ignored)) != true),
    ];

    public static bool IsNotSerializable(Type type) => typeof(Delegate).IsAssignableFrom(type);

    /// <summary>Re-indents compact text with tabs.</summary>
    public static string PrettyPrintJson(string json)
    {
        var pretty = new StringBuilder();
        (bool inString, bool escaped, int depth) = (false, false, 0);
        foreach (char c in json)
        {
            if (c == '"' && !escaped)
                inString = !inString;
            escaped = c == '\\' && !escaped;
            _ = c switch
            {
                _ when inString => pretty.Append(c),
                '{' or '[' => NewLine(pretty.Append(c), ++depth),
                '}' or ']' => NewLine(pretty, --depth).Append(c),
                ',' => NewLine(pretty.Append(c), depth),
                ':' => pretty.Append(": "),
                _ => pretty.Append(c),
            };
        }

        return pretty.ToString();

        static StringBuilder NewLine(StringBuilder text, int depth) => text.Append('\n').Append('\t', Math.Max(0, depth));
    }

    private static bool TakesPart(FieldInfo field) =>
        !IsNotSerializable(field.FieldType) && !field.IsDefined(typeof(DontSerializeToJsonAttribute)) &&
        (field.IsDefined(typeof(SerializeToJsonAttribute)) || (field.IsPublic && !field.IsDefined(typeof(NonSerializedAttribute))));
}
