namespace Ostrel.FilteredLoggerConfigurator;

/// <summary>The node's former name, for documents and code that still use it.</summary>
[Obsolete("LoggerOutputConfig is obsolete. Use LoggerConfiguratorConfigNode instead.")]
public class LoggerOutputConfig : LoggerConfiguratorConfigNode;
