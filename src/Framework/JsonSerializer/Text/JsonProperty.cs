namespace Ostrel.Serialization.Json;

/// <summary>A value read from JSON: a string's decoded text or another token's exact characters, with the kind it had.</summary>
public class JsonProperty(string value = "", JsonObjectType objectType = JsonObjectType.String) : SmartProperty<string>(value)
{
    public JsonObjectType ObjectType { get; set; } = objectType;

    public bool EnquoteValue { get; set; } = objectType == JsonObjectType.String;
}
