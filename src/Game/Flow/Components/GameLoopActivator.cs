namespace Hangtime.Game;

/// <summary>Shows its object once the player has gone through the whole level list enough times.</summary>
public sealed class GameLoopActivator : GameLoopSwitch
{
    public int activeFromLoop = 1;

    protected override bool IsShownAfter(int loops) => loops >= activeFromLoop;
}
