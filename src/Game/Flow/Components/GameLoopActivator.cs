namespace Hangtime.Game;

/// <summary>Shows its object once the player has gone through the whole level list enough times.</summary>
public sealed class GameLoopActivator : Component
{
    public int activeFromLoop = 1;
    public bool useAwakeInsteadOfStart;

    protected override void OnCreate()
    {
        if (useAwakeInsteadOfStart)
            Apply();
    }

    protected override void OnStart()
    {
        if (!useAwakeInsteadOfStart)
            Apply();
    }

    private void Apply() => Owner.Active = (LevelSelectController.Instance?.TotalLoopCount ?? 0) >= activeFromLoop;
}
