namespace Hangtime.Game;

/// <summary>Shows its object only until the player has gone through the whole level list enough times.</summary>
public sealed class GameLoopDeactivator : GameLoopSwitch
{
    public int deactiveFromLoop = 1;

    protected override bool IsShownAfter(int loops) => loops < deactiveFromLoop;
}
