namespace Hangtime.Game;

/// <summary>Also reaches the activators that are disabled and so never start.</summary>
public sealed class PlatfromActivatorChecker : Component
{
    protected override void OnStart() => Scenes.FindAll<PlatformActivator>().ForEach(activator => activator.CheckActivation());
}
