namespace Ostrel.Initialization.Tests;

/// <summary>Not public, so that the framework's own starts in other tests never find it. Declares no requirements, so it starts after every keyed kind but its own.</summary>
internal sealed class QuietRampService : CoreService, IRampService
{
    protected override void Initialize() { }

    protected override void Deinitialize() { }
}
