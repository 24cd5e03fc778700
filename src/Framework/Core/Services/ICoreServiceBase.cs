namespace Ostrel;

/// <summary>What the registry needs of a service in order to start and stop it.</summary>
public interface ICoreServiceBase
{
    bool IsInitialized { get; }

    void Initialize();

    void Deinitialize();
}
