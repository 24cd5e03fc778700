namespace Ostrel;

/// <summary>Errors that the framework can survive: thrown when the diagnostics node asks for it, otherwise only reported.</summary>
public static class Exceptions
{
    private const string ThrowExceptionsPropertyPath = "throwExceptions";

    private static SmartProperty<string>? throwExceptionsProperty;
    private static bool throwExceptions;

    public static event Action<Exception>? WouldThrow;

    /// <summary>Follows the node's switch from now on. A document without the node throws; a node without the switch does not.</summary>
    public static void Initialize(PropertyTree? diagnosticsConfig)
    {
        Deinitialize();
        throwExceptionsProperty = diagnosticsConfig is null
            ? new SmartProperty<string>("true")
            : diagnosticsConfig.GetProperty(ThrowExceptionsPropertyPath, "false");
        throwExceptionsProperty?.ValueChanged += Apply;
        Apply(throwExceptionsProperty?.Value);
    }

    public static void Deinitialize() => throwExceptionsProperty?.ValueChanged -= Apply;

    /// <summary>May return, so the caller must leave its state sound either way.</summary>
    public static void Throw(Exception error)
    {
        if (throwExceptions)
            throw error;
        WouldThrow?.Invoke(error);
        ConsoleLog.Error("Exception has not been thrown! " + error.Message);
    }

    private static void Apply(string? value) => throwExceptions = "true".Equals(value, StringComparison.OrdinalIgnoreCase);
}
