namespace Ostrel.Serialization.Json;

/// <summary>Writes the object's class as its first member, so that it is read back as the same class.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class EncodeInstanceTypeToJsonAttribute : Attribute;
