namespace Ostrel.Serialization.Json;

/// <summary>Includes a field that is not public, or that is marked as non-serialized.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAttribute : Attribute;
