/*
 * Reports JSON text that the reader refuses, such as a bad escape.
 */
namespace Ostrel.Serialization.Json;

public class InvalidJsonFormatException(string? message = null, Exception? innerException = null) : Exception(message, innerException);
