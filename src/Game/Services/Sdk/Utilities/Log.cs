/*
 * Passes messages on to ConsoleLog; the Format variants fill in their arguments first, in the
 * invariant culture, so numbers read alike whatever the device's language.
 */
using System.Globalization;

namespace Kestrune.ZuzadOvirev.Utils;

/// <summary>The SDK layer's own way into the engine's log.</summary>
public static class Log
{
    public static void Info(string message) => ConsoleLog.Info(message);

    /// <summary>
    /// Literal braces in the format must be doubled, or string.Format throws; Info takes text as it
    /// is.
    /// </summary>
    public static void InfoFormat(string format, params object?[] arguments) => Info(string.Format(CultureInfo.InvariantCulture, format, arguments));

    public static void Warning(string message) => ConsoleLog.Warning(message);

    public static void WarningFormat(string format, params object?[] arguments) => Warning(string.Format(CultureInfo.InvariantCulture, format, arguments));

    public static void Error(string message) => ConsoleLog.Error(message);

    public static void ErrorFormat(string format, params object?[] arguments) => Error(string.Format(CultureInfo.InvariantCulture, format, arguments));
}
