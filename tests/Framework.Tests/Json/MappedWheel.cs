/*
 * Fills IMappedPart fields; its default radius differs from tested values.
 */
namespace Ostrel.Serialization.Json.Tests;

public class MappedWheel : IMappedPart
{
    public float radius = 0.3f;
}
