namespace Ostrel;

/// <summary>Marks the activity module, from when services were called modules. It holds nothing.</summary>
public sealed class ActivityModule;
