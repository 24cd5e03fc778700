using System.Globalization;

namespace Ostrel.FilteredLogger;

/// <summary>A format call, put off until some output wants the text.</summary>
public readonly struct MessageArgs(string format, params object?[]? parameters)
{
    /// <summary>Without arguments, or with ones that do not fit, the format comes back as it is.</summary>
    public string GetMessage()
    {
        try
        {
            return parameters is { Length: > 0 } ? string.Format(CultureInfo.InvariantCulture, format, parameters) : format;
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
