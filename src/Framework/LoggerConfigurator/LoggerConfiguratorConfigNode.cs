/*
 * Holds the logger section of the configuration document and presents it to the logger as an
 * output configuration. The severity filter and output class come from CurrentBuildFilterSettings,
 * and the rules are gathered from three places. Deserialization ends in Validate, which brings a
 * former output name up to date.
 */
using Ostrel.Config;
using Ostrel.FilteredLogger;
using Ostrel.FilteredLogger.Config;
using Ostrel.FilteredLogger.Output;

namespace Ostrel.FilteredLoggerConfigurator;

public class LoggerConfiguratorConfigNode : ConfigNode, ILoggerOutputConfig
{
    public const string ConfigKey = "logger";

    private const string FormerConsoleOutputName = "FilteredLogger.Output.PlexorOutput";

    public BuildFilterSettings? releaseBuildFilterSettings = ReleaseDefaults();
    public BuildFilterSettings? devBuildFilterSettings = new();
    public BuildFilterSettings? editorFilterSettings = new();
    public CategoryGroup? predefinedCategories = new("Predefined Categories");
    public List<CategoryConfig>? customCategories = [];
    public List<CategoryGroup>? groupedCategories = [];

    private CategoryConfig[]? allCategories;

    public override string Key => ConfigKey;

    /// <summary>
    /// Settings that are null fall back to warnings and errors.
    /// </summary>
    public BuildFilterSettings CurrentBuildFilterSettings => releaseBuildFilterSettings ?? ReleaseDefaults();

    /// <summary>
    /// Order matters for duplicates, because the logger keeps the first: predefined rules win over
    /// custom ones, and those over grouped ones. Null lists, groups and rules are skipped.
    /// </summary>
    public IReadOnlyList<CategoryConfig> Categories => allCategories ??=
    [
        .. (predefinedCategories?.categories ?? [])
            .Concat(customCategories ?? [])
            .Concat(groupedCategories?.SelectMany(group => group?.categories ?? []) ?? [])
            .Where(rule => rule is not null),
    ];

    public Severity TypeFilter => CurrentBuildFilterSettings.typeFilter;

    public Type? OutputProviderType => CurrentBuildFilterSettings.OutputProviderType;

    public bool DisableBuiltInOutput => true;

    public override void OnDeserialization(object? sender) => Validate();

    public override bool Validate()
    {
        foreach (BuildFilterSettings? settings in new[] { releaseBuildFilterSettings, devBuildFilterSettings, editorFilterSettings })
        {
            if (settings?.outputType == FormerConsoleOutputName)
                settings.OutputProviderType = typeof(PlexorOutput);
        }

        return base.Validate();
    }

    /// <summary>
    /// The filter is 2 | 4 = 6, so Info, which is 1, is rejected because 6 &amp; 1 is 0.
    /// </summary>
    private static BuildFilterSettings ReleaseDefaults() => new(Severity.Warning | Severity.Error);
}
