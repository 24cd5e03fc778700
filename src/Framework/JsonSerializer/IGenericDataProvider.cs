namespace Ostrel.Serialization.Json;

/// <summary>An object that keeps free-form data beside its fields, under '/'-separated paths.</summary>
public interface IGenericDataProvider
{
    PropertyTree? GetGenericData(string path);

    PropertyTree GetOrCreateGenericData(string path);

    void MarkDirty();
}
