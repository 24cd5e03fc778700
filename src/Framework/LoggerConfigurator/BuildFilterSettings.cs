using Ostrel.FilteredLogger;
using Ostrel.FilteredLogger.Config;
using Ostrel.FilteredLogger.Output;
using Ostrel.Utility;

namespace Ostrel.FilteredLoggerConfigurator;

/// <summary>Where one kind of build logs, and how much.</summary>
public class BuildFilterSettings(Severity customFilter)
{
    /// <summary>The output's full class name.</summary>
    public string? outputType = typeof(PlexorOutput).FullName;

    public Severity typeFilter = customFilter;

    public bool autogenerateCategories = true;

    public BuildFilterSettings() : this(CategoryConfig.Everything) { }

    public Type? OutputProviderType
    {
        get => ReflectionUtility.GetTypeIncludingFormerNames(outputType);
        set => outputType = value?.FullName;
    }
}
