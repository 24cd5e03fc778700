namespace Ostrel.FilteredLogger.Config;

/// <summary>Describes one output of the log.</summary>
public interface ILoggerOutputConfig
{
    /// <summary>Rules that narrow <see cref="TypeFilter"/> for some callers.</summary>
    IReadOnlyList<CategoryConfig>? Categories { get; }

    Severity TypeFilter { get; }

    Type? OutputProviderType { get; }

    bool DisableBuiltInOutput { get; }
}
