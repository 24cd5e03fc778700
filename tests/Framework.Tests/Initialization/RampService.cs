namespace Ostrel.Initialization.Tests;

// Not public, so that the framework's own starts in other tests never find it.
[RequiredServices]
internal sealed class RampService : CoreService, IRampService
{
    protected override void Initialize() { }

    protected override void Deinitialize() { }
}
