using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using Ostrel.Utility;

namespace Ostrel.Serialization.Json;

/// <summary>Writes an object as compact JSON by walking its fields.</summary>
public sealed class JsonSerializer
{
    /// <summary>The member that names an object's class where the declared type does not settle it.</summary>
    public const string EncodedTypeKey = "core_InstanceType";

    private readonly StringBuilder json = new();
    private int depth;

    private JsonSerializer() { }

    /// <exception cref="InvalidOperationException">The value contains itself, or is nested too deeply to be read back.</exception>
    public static string Serialize(object? value, string? key = null)
    {
        var serializer = new JsonSerializer();
        if (!string.IsNullOrEmpty(key))
            serializer.WriteKey(key);
        serializer.Write(value);
        return serializer.json.ToString();
    }

    internal static string KeyOf(FieldInfo field) => field.GetCustomAttribute<SerializeToJsonAsAttribute>()?.Alias ?? field.Name;

    private static bool Has<TMark>(MemberInfo? member) where TMark : Attribute => member?.IsDefined(typeof(TMark)) == true;

    private static bool ShouldEncodeInstanceType(FieldInfo? field, Type runtimeType) =>
        Has<EncodeInstanceTypeToJsonAttribute>(runtimeType) || Has<EncodeInstanceTypeToJsonAttribute>(field) ||
        (field?.FieldType is { } declared && (declared.IsAbstract ||
            (ReflectionUtility.IsListOrArray(declared) && ReflectionUtility.GetArrayTypeElementType(declared) is { IsAbstract: true })));

    private static string Quoted(string? text) => Json.Enquote(Json.Escape(text));

    /// <summary>The value's text when it is a single token, else null.</summary>
    private static string? TokenOf(object? value, FieldInfo? field) => value switch
    {
        null => PropertyTree.NullText,
        string text => Quoted(text),
        Enum member when Has<SerializeToJsonAsStringAttribute>(field) || Has<SerializeToJsonAsStringAttribute>(member.GetType()) =>
            Quoted(member.ToString()),
        Enum member => member.ToString("D"),
        DateTime date => Json.Enquote(date.ToString("s", CultureInfo.InvariantCulture)),
        _ when !value.GetType().IsPrimitive && value is not decimal => null,
        _ when Has<SerializeToJsonAsStringAttribute>(field) => Json.Enquote(JsonScalars.ObjectValueToString(value)),
        _ => JsonScalars.ObjectValueToString(value),
    };

    private static string? ProblemWith(Type dictionary) => dictionary.GenericTypeArguments switch
    {
        [] => "Can't serialize non-generic dictionary",
        [Type key, _] => JsonScalars.CanBeKey(key) ? null : $"Type {key.Name} can't be used as a key in serialized dictionary!",
        _ => "Can't serialize dictionary of different number of args than 2!",
    };

    private void WriteKey(string key) => json.Append(key.Contains('"') ? key : Json.Enquote(key)).Append(':');

    private void Write(object? value, FieldInfo? field = null)
    {
        if (TokenOf(value, field) is { } token)
        {
            json.Append(token);
            return;
        }

        if (++depth > JsonParser.MaxDepth)
            throw new InvalidOperationException($"{value!.GetType()} contains itself or is nested too deeply to be written as JSON.");
        switch (value)
        {
            case PropertyTree tree:
                JsonParser.Write(tree, json);
                break;
            case ICustomJsonSerialization custom:
                JsonParser.Write(custom.Serialize(), json);
                break;
            case IDictionary dictionary:
                SerializeDictionary(dictionary);
                break;
            case Array { Rank: > 1, Length: > 0 } array:
                SerializeArray(array, array.GetEnumerator(), dimension: 0);
                break;
            case IEnumerable items when !Has<SerializeToJsonDirectlyAttribute>(items.GetType()):
                WriteAll('[', items.Cast<object?>(), item => Write(item), ']');
                break;
            default:
                SerializeClass(value!, field);
                break;
        }

        depth--;
    }

    private void WriteAll<T>(char open, IEnumerable<T> items, Action<T> write, char close)
    {
        json.Append(open);
        foreach ((int index, T item) in items.Index())
        {
            if (index > 0)
                json.Append(',');
            write(item);
        }

        json.Append(close);
    }

    private void WriteMembers(IEnumerable<(string Key, object? Value, FieldInfo? Field)> members) => WriteAll('{', members, member =>
    {
        WriteKey(member.Key);
        Write(member.Value, member.Field);
    }, '}');

    private void SerializeClass(object value, FieldInfo? declaringField)
    {
        Type type = value.GetType();
        IEnumerable<(string, object?, FieldInfo?)> members =
            JsonUtility.GetSerializableFields(type).Select(field => (KeyOf(field), field.GetValue(value), (FieldInfo?)field));
        if (ShouldEncodeInstanceType(declaringField, type))
            members = members.Prepend((EncodedTypeKey, ReflectionUtility.GetTypeIdentifier(type), null));
        WriteMembers(members);
    }

    private void SerializeDictionary(IDictionary dictionary)
    {
        if (ProblemWith(dictionary.GetType()) is { } problem)
        {
            Log.Error(problem);
            json.Append(PropertyTree.NullText);
            return;
        }

        WriteMembers(dictionary.Keys.Cast<object>()
            .Select(key => (Json.Enquote(JsonScalars.ObjectValueToString(key)), dictionary[key], (FieldInfo?)null)));
    }

    /// <summary>An array of several dimensions becomes nested arrays, row by row.</summary>
    private void SerializeArray(Array array, IEnumerator elements, int dimension) =>
        WriteAll('[', Enumerable.Range(0, array.GetLength(dimension)), _ =>
        {
            if (dimension < array.Rank - 1)
                SerializeArray(array, elements, dimension + 1);
            else if (elements.MoveNext())
                Write(elements.Current);
        }, ']');
}
