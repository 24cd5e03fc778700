/*
 * Grades the lines that ConsoleLog raises; Exception marks an exception's full text.
 */
namespace Hangtime.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
