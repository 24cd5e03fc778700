namespace Ostrel;

// Services were once called modules. The old names add nothing to the new ones.
public interface ICoreModuleBase : ICoreServiceBase;

public interface ICoreModule : ICoreService;

public interface IAsyncCoreModule : IAsyncCoreService;

public abstract class CoreModule : CoreService;

public abstract class AsyncCoreModule : AsyncCoreService;
