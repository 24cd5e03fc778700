using System.Globalization;
using Ostrel.Utility;

namespace Ostrel.Serialization.Json;

/// <summary>Single values to text and back, always in the invariant culture.</summary>
public static class JsonScalars
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static bool CanBeKey(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    public static string ObjectValueToString(object value) => value switch
    {
        bool flag => flag ? "true" : "false",
        char character => ((int)character).ToString(Invariant),
        float number => number.ToString("G7", Invariant),
        double number => number.ToString("G15", Invariant),
        _ => Json.Escape(Convert.ToString(value, Invariant)),
    };

    /// <inheritdoc cref="GetSerializedValue(Type, string, JsonObjectType, string)"/>
    public static object? GetSerializedValue(Type type, SmartProperty<string> leaf, string name) =>
        GetSerializedValue(type, leaf.Value, (leaf as JsonProperty)?.ObjectType ?? JsonObjectType.String, name);

    /// <summary>A text that does not fit the type is logged under that name and gives the type's default.</summary>
    public static object? GetSerializedValue(Type type, string? text, JsonObjectType kind, string name)
    {
        if (TryParseValueType(type, text, kind, out object? value))
            return value;
        Log.ErrorFormat("Can't parse and match type for field: {0} with value '{1}'", name, text);
        return ReflectionUtility.GetDefaultValue(type);
    }

    public static bool TryParseValueType(Type type, string? text, JsonObjectType kind, out object? value)
    {
        Type? optional = Nullable.GetUnderlyingType(type);
        if (text is null || kind is JsonObjectType.Null or JsonObjectType.Object or JsonObjectType.Array)
        {
            value = null;
            return !type.IsValueType || optional is not null;
        }

        value = Parse(optional ?? type, text);
        return value is not null;
    }

    private static object? Parse(Type type, string text) => type.IsEnum ? ParseEnum(type, text) : Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => bool.TryParse(text, out bool flag) ? flag : null,
        TypeCode.Char => text.Length == 1 ? text[0] : ParseNumber<ushort>(text) is ushort code ? (char)code : null,
        TypeCode.SByte => ParseNumber<sbyte>(text),
        TypeCode.Byte => ParseNumber<byte>(text),
        TypeCode.Int16 => ParseNumber<short>(text),
        TypeCode.UInt16 => ParseNumber<ushort>(text),
        TypeCode.Int32 => ParseNumber<int>(text),
        TypeCode.UInt32 => ParseNumber<uint>(text),
        TypeCode.Int64 => ParseNumber<long>(text),
        TypeCode.UInt64 => ParseNumber<ulong>(text),
        TypeCode.Single => ParseNumber<float>(text, NumberStyles.Any),
        TypeCode.Double => ParseNumber<double>(text, NumberStyles.Any),
        TypeCode.Decimal => ParseNumber<decimal>(text, NumberStyles.Any),
        TypeCode.DateTime => DateTime.TryParse(text, Invariant, out DateTime date) ? date : null,
        _ => type.IsInstanceOfType(text) ? text : null,
    };

    private static object? ParseNumber<T>(string text, NumberStyles styles = NumberStyles.Integer) where T : INumberBase<T> =>
        T.TryParse(text, styles, Invariant, out T? number) ? number : null;

    /// <summary>Any number is taken; a name must be a member's, letter for letter.</summary>
    private static object? ParseEnum(Type type, string text) =>
        (ParseNumber<long>(text) is not null || Enum.IsDefined(type, text)) && Enum.TryParse(type, text, out object? value) ? value : null;
}
