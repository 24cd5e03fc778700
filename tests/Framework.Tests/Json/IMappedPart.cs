/*
 * Types a MappedCar field whose class must come from the document.
 */
namespace Ostrel.Serialization.Json.Tests;

public interface IMappedPart;
