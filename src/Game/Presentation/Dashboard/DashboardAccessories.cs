namespace Hangtime.Game;

/// <summary>Something on the dashboard that is there only on some levels, counted from 0.</summary>
public sealed class DashboardAccessories : Component
{
    public int unlockFromLevelIndex;
    public int unlockToLevelIndex = 999999;

    protected override void OnCreate()
    {
        int level = LevelSelectController.CurrentLevelIndex;
        if (level < unlockFromLevelIndex || level > unlockToLevelIndex)
            Owner.Active = false;
    }
}
