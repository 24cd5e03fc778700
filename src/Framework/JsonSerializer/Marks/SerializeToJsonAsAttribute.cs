namespace Ostrel.Serialization.Json;

/// <summary>Writes a field under another key. Reading accepts either.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAsAttribute(string alias) : Attribute
{
    public string Alias { get; } = alias;
}
