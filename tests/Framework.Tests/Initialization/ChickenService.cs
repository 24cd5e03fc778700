namespace Ostrel.Initialization.Tests;

// Not public, so that the framework's own starts in other tests never find it.
[RequiredServices(typeof(EggService))]
internal sealed class ChickenService : CoreService
{
    protected override void Initialize() { }

    protected override void Deinitialize() { }
}
