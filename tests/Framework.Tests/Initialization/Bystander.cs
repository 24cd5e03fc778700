namespace Ostrel.Initialization.Tests;

// Not public, so that the framework's own starts in other tests never find it.
/// <summary>Counts its instances, so a test can see that a document could not make one.</summary>
internal sealed class Bystander : CoreService
{
    public Bystander() => Made++;

    public static int Made { get; private set; }

    protected override void Initialize() { }

    protected override void Deinitialize() { }
}
