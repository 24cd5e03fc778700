namespace Ostrel.Initialization.Tests;

/// <summary>Not public, so that the framework's own starts in other tests never find it. A plain service that declares nothing, so it waits for the keyed ones.</summary>
internal sealed class EgglessService : CoreService
{
    protected override void Initialize() { }

    protected override void Deinitialize() { }
}
