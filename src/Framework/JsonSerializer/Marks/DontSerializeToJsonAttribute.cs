namespace Ostrel.Serialization.Json;

/// <summary>Excludes a field, whatever other marks it has.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DontSerializeToJsonAttribute : Attribute;
