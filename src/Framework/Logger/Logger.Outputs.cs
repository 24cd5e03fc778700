/*
 * Maintains the array of outputs that message dispatch walks. AddConfig builds an entry from a
 * configuration, its output and its sorted rules, and RemoveConfig takes it out again; both then
 * publish a new array and pick the default entry anew. Configurations are told apart by reference,
 * not by content. The built-in console is the only output at first, and DefaultOutputConfiguration
 * starts as null, which CanDisplayLog answers with true.
 */
using Ostrel.FilteredLogger.Config;
using Ostrel.FilteredLogger.Output;
using Ostrel.Utility;

namespace Ostrel.FilteredLogger;

public partial class Logger
{
    private readonly OutputConfiguration builtInOutputConfiguration = new(new DefaultOutputConfig(), new PlexorOutput(), []);

    // Replaced whole on every change, because worker threads walk it without a lock.
    private volatile OutputConfiguration[] outputConfigurations;

    public Logger() => outputConfigurations = [builtInOutputConfiguration];

    /// <summary>The entry that answers a caller who names no output.</summary>
    public OutputConfiguration? DefaultOutputConfiguration { get; set; }

    public void AddConfig(ILoggerOutputConfig config)
    {
        // The entry is made before the array changes, so warnings raised on the way still go to
        // the present outputs.
        if (ProcessConfig(config) is not { } entry)
            return;
        outputConfigurations =
            [.. outputConfigurations.Where(other => !config.DisableBuiltInOutput || other != builtInOutputConfiguration), entry];
        UpdateDefaultOutputConfiguration();
    }

    public void RemoveConfig(ILoggerOutputConfig config)
    {
        // Without this check, removing an unknown configuration could append the built-in entry a
        // second time.
        if (EntryOf(config) is null)
            return;
        OutputConfiguration[] rest = [.. outputConfigurations.Where(entry => !ReferenceEquals(entry.Config, config))];
        // The built-in output returns only with the last configuration that disabled it: with two
        // such, removing one does not bring it back.
        bool builtInReturns = config.DisableBuiltInOutput && !rest.Any(entry => entry.Config.DisableBuiltInOutput);
        outputConfigurations = builtInReturns ? [.. rest, builtInOutputConfiguration] : rest;
        UpdateDefaultOutputConfiguration();
    }

    /// <summary>
    /// The first entry that disables the built-in output wins, in array order.
    /// </summary>
    public void UpdateDefaultOutputConfiguration() => DefaultOutputConfiguration =
        Array.Find(outputConfigurations, entry => entry.Config.DisableBuiltInOutput) ?? builtInOutputConfiguration;

    private OutputConfiguration? EntryOf(ILoggerOutputConfig config) =>
        Array.Find(outputConfigurations, entry => ReferenceEquals(entry.Config, config));

    private OutputConfiguration? ProcessConfig(ILoggerOutputConfig config)
    {
        if (EntryOf(config) is null)
            return new OutputConfiguration(config, OutputFor(config), SortRules(config));
        Log("You are trying to load already loaded config.", DefaultPriority, Severity.Warning);
        return null;
    }

    /// <summary>A class that is no output is replaced by the engine's console, so that a typo does not silence the log.</summary>
    private ILoggerOutput OutputFor(ILoggerOutputConfig config)
    {
        Type? type = config.OutputProviderType;
        if (ReflectionUtility.CanCreateAs(type, typeof(ILoggerOutput)))
        {
            // An output of exactly this class that is already in use is shared rather than created
            // again.
            return Array.Find(outputConfigurations, entry => entry.Output.GetType() == type)?.Output ??
                (ILoggerOutput)ReflectionUtility.CreateInstance(type);
        }

        Log($"Output config '{config.GetType().FullName}' names no usable output class.", DefaultPriority, Severity.Warning);
        return builtInOutputConfiguration.Output;
    }

    private CategoryConfig[] SortRules(ILoggerOutputConfig config)
    {
        // More dots come first: "a.b.c" with two precedes "a.b" with one, so the first match is
        // the most specific. The sort is stable, which keeps duplicates in their configured order.
        ILookup<string, CategoryConfig> rules = (config.Categories ?? [])
            .OrderByDescending(rule => rule.category.AsSpan().Count('.'))
            .ToLookup(rule => rule.category);
        string duplicates = string.Concat(rules.Where(same => same.Count() > 1).Select(same => same.Key + "\n"));
        if (duplicates != "")
        {
            Log($"Output config '{config.GetType().FullName}' contains duplicate categories:\n{duplicates}First found category will be " +
                "used and duplicates will be removed. Remove duplicates from config to get rid of this warning.",
                DefaultPriority, Severity.Warning);
        }

        return [.. rules.Select(same => same.First())];
    }
}
