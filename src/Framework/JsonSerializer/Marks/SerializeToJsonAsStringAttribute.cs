namespace Ostrel.Serialization.Json;

/// <summary>Writes the value between quotes, and an enumeration by name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Enum)]
public sealed class SerializeToJsonAsStringAttribute : Attribute;
