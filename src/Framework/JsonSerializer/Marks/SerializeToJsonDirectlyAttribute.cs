namespace Ostrel.Serialization.Json;

/// <summary>Writes a collection as an object with its fields instead of as an array.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SerializeToJsonDirectlyAttribute : Attribute;
