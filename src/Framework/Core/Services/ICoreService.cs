namespace Ostrel;

/// <summary>Every public class that implements this is found and started by <see cref="Core"/>.</summary>
public interface ICoreService : ICoreServiceBase;
