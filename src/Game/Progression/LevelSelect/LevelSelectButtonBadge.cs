namespace Hangtime.Game.UI.LevelSelect;

/// <summary>Marks the button of a level that an update added.</summary>
public sealed class LevelSelectButtonBadge : Component
{
    public SceneObject[] badgeObjects = [];
    public int levelIndex = -1;

    public void SetBadge(bool state) => Array.ForEach(badgeObjects, item => item.Active = state);

    public void InitializeLevelButtonBadgeEvent()
    {
        if (Owner.GetInParents<LevelSelectButton>() is { } button)
            levelIndex = button.Index;
        else
            SetBadge(false);
    }

    public void LevelSelectIndexEvent(int index, bool enableBadge)
    {
        if (index == levelIndex)
            SetBadge(enableBadge);
    }

    // Whichever of the buttons and the panel badge is set up first, the badge ends up right.
    protected override void OnCreate()
    {
        if (badgeObjects.Length == 0)
            return;
        LevelSelectPanelBadge.InitializeLevelButtonBadgeEvent += InitializeLevelButtonBadgeEvent;
        LevelSelectPanelBadge.LevelButtonBadgeEvent += LevelSelectIndexEvent;

        // A copy of a button carries the index of the one it was copied from, so it is always looked up again.
        InitializeLevelButtonBadgeEvent();
        SetBadge(LevelSelectPanelBadge.Instance?.CanShowLevelBadge(levelIndex) ?? false);
    }

    protected override void OnDestroy()
    {
        LevelSelectPanelBadge.InitializeLevelButtonBadgeEvent -= InitializeLevelButtonBadgeEvent;
        LevelSelectPanelBadge.LevelButtonBadgeEvent -= LevelSelectIndexEvent;
    }
}
