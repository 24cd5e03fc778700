using System.Reflection;
using System.Text;
using Ostrel.Utility;

namespace Ostrel.Serialization.Json;

public static class JsonUtility
{
    public static IReadOnlyList<Type> NumberTypes { get; } =
    [
        typeof(byte), typeof(sbyte), typeof(decimal), typeof(double), typeof(float), typeof(int),
        typeof(uint), typeof(long), typeof(ulong), typeof(short), typeof(ushort),
    ];

    /// <summary>The number grammar of RFC 8259, as a walk over its states; every token of a document passes through here.</summary>
    public static bool IsValidJsonNumber(string? text) => text is not null && IsValidJsonNumber(text.AsSpan());

    /// <inheritdoc cref="IsValidJsonNumber(string)"/>
    internal static bool IsValidJsonNumber(ReadOnlySpan<char> text)
    {
        if (text.IsEmpty)
            return false;
        NumberPart part = NumberPart.Start;
        foreach (char c in text)
        {
            part = (part, c) switch
            {
                (NumberPart.Start, '-') => NumberPart.Minus,
                (NumberPart.Start or NumberPart.Minus, '0') => NumberPart.LeadingZero,
                (NumberPart.Start or NumberPart.Minus, >= '1' and <= '9') => NumberPart.Integer,
                (NumberPart.Integer, >= '0' and <= '9') => NumberPart.Integer,
                (NumberPart.LeadingZero or NumberPart.Integer, '.') => NumberPart.Point,
                (NumberPart.Point or NumberPart.Fraction, >= '0' and <= '9') => NumberPart.Fraction,
                (NumberPart.LeadingZero or NumberPart.Integer or NumberPart.Fraction, 'e' or 'E') => NumberPart.ExponentLetter,
                (NumberPart.ExponentLetter, '+' or '-') => NumberPart.ExponentSign,
                (NumberPart.ExponentLetter or NumberPart.ExponentSign or NumberPart.Exponent, >= '0' and <= '9') => NumberPart.Exponent,
                _ => NumberPart.Rejected,
            };
            if (part == NumberPart.Rejected)
                return false;
        }

        return part is NumberPart.LeadingZero or NumberPart.Integer or NumberPart.Fraction or NumberPart.Exponent;
    }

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
