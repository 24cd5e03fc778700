namespace Hangtime.Game;

/// <summary>Removes an object that is not meant for this platform.</summary>
public sealed class PlatformActivator : Component
{
    public bool Android = true;

    public void CheckActivation()
    {
        if (!Android)
            Owner.Destroy();
    }

    protected override void OnStart() => CheckActivation();
}
