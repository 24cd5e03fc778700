namespace Ostrel;

/// <summary>Services were once called modules. The old name adds nothing to the new one.</summary>
public abstract class AsyncCoreModule : AsyncCoreService;
