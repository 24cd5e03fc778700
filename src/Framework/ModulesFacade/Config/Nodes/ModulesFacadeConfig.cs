namespace Ostrel.Config;

/// <summary>The services node's predecessor, from when services were called modules. It holds nothing.</summary>
public class ModulesFacadeConfig;
