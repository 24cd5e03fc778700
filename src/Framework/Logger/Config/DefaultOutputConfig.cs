/*
 * Sets no category rules and lets each severity through to PlexorOutput, unless OutputProviderType
 * is given another type or null.
 */
using Ostrel.FilteredLogger.Output;

namespace Ostrel.FilteredLogger.Config;

/// <summary>The built-in output: everything, to the engine's console.</summary>
public class DefaultOutputConfig : ILoggerOutputConfig
{
    public IReadOnlyList<CategoryConfig>? Categories => null;

    public Severity TypeFilter => CategoryConfig.Everything;

    public Type? OutputProviderType { get; set; } = typeof(PlexorOutput);

    public bool DisableBuiltInOutput => false;
}
