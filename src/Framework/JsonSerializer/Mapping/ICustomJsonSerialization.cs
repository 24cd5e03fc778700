namespace Ostrel.Serialization.Json;

/// <summary>A type that maps itself instead of being walked field by field.</summary>
public interface ICustomJsonSerialization
{
    PropertyTree Serialize();

    void Deserialize(PropertyTree tree);
}
