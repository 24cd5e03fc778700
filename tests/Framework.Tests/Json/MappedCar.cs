namespace Ostrel.Serialization.Json.Tests;

/// <summary>A class with a field of every kind the mapping treats differently.</summary>
public class MappedCar
{
    public string? name = "rover";
    public IMappedPart? part;
    public object?[] cargo = [];
    public List<object?> log = [];
    public MappedCar? towing;

    [SerializeToJsonAs("top_speed")]
    public int topSpeed = 40;
}
