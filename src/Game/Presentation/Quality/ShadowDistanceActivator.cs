namespace Hangtime.Game;

/// <summary>Placed in a level, grants the long shadow distance before the run starts.</summary>
public sealed class ShadowDistanceActivator : Component
{
    protected override void OnCreate() => Scenes.Find<ShadowDistanceController>()?.Enable();
}
