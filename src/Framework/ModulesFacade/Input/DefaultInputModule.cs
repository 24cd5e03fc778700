namespace Ostrel.Input;

/// <summary>Marks the default input module, from when services were called modules. It holds nothing.</summary>
public sealed class DefaultInputModule;
