namespace Hangtime.Game;

/// <summary>Shows or hides its object by how many times the player has gone through the whole level list.</summary>
public abstract class GameLoopSwitch : Component
{
    public bool useAwakeInsteadOfStart;

    protected abstract bool IsShownAfter(int loops);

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

    private void Apply() => Owner.Active = IsShownAfter(LevelSelectController.Instance?.TotalLoopCount ?? 0);
}
