namespace Hangtime.Game;

/// <summary>Keeps an object of the main scene at the take-off point of whichever level is loaded.</summary>
public sealed class RampLipAnchor : Component
{
    protected override void OnFrame()
    {
        if (Scenes.Find<JumpTrigger>() is { } lip)
            Transform.Position = lip.Transform.Position;
    }
}
