namespace Hangtime.Game;

/// <summary>Shows its object only until the player has gone through the whole level list enough times.</summary>
public sealed class GameLoopDeactivator : Component
{
    public int deactiveFromLoop = 1;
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

    private void Apply() => Owner.Active = (LevelSelectController.Instance?.TotalLoopCount ?? 0) < deactiveFromLoop;
}
