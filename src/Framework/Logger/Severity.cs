namespace Ostrel.FilteredLogger;

/// <summary>A message has exactly one of these; a filter has any combination.</summary>
[Flags]
public enum Severity
{
    None = 0,
    Info = 1,
    Warning = 2,
    Error = 4,
    All = 7,
}
