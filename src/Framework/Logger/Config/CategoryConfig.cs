namespace Ostrel.FilteredLogger.Config;

/// <summary>A rule for the messages of one namespace, type or method.</summary>
public class CategoryConfig
{
    /// <summary>Every bit, so that a stored filter also passes severities added later.</summary>
    public const Severity Everything = (Severity)int.MaxValue;

    public string category = "";
    public Severity logTypeFilter = Everything;
    public uint minimumPriority;
    public bool readOnlyCategory;

    public static Severity EvaluateSeverityFilter(bool logInfo, bool logWarning, bool logError) =>
        (logInfo ? Severity.Info : 0) | (logWarning ? Severity.Warning : 0) | (logError ? Severity.Error : 0);

    public static Severity EvaluateSeverityFilter(bool[] severityStates) =>
        EvaluateSeverityFilter(severityStates[0], severityStates[1], severityStates[2]);
}
