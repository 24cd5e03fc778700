namespace Hangtime.Game;

public sealed partial class LevelSelectController
{
    private const string UnlockedKeyPrefix = "lu";
    private const string StarsKeyPrefix = "ReachedStars_";

    private int? lastUnlockedLevelIndex;

    public delegate void LevelUnlocked(int levelID, string levelName);

    public static event LevelUnlocked? LevelUnlockedEvent;

    /// <summary>The player's frontier as it was when first asked for; later unlocks show after the next run.</summary>
    public int LastUnlockedLevelIndex => lastUnlockedLevelIndex ??= FindFrontier();

    /// <summary>In a list that does not loop, the last level answers for every index past the end.</summary>
    public bool IsLevelUnlocked(int levelIndex)
    {
        if (levelIndex == 0 || DebugController.IsMarketingBuild)
            return true;
        if (!LoopLevels)
            levelIndex = Math.Min(levelIndex, LevelCount - 1);
        return Exists(levelIndex) && App.Settings.GetInt(KeyOf(UnlockedKeyPrefix, levelIndex)) == 1;
    }

    /// <returns>Whether the level was locked until now.</returns>
    public bool UnlockLevel(int levelIndex)
    {
        if (!Exists(levelIndex) || IsLevelUnlocked(levelIndex))
            return false;
        App.Settings.SetInt(KeyOf(UnlockedKeyPrefix, levelIndex), 1);
        LevelUnlockedEvent?.Invoke(levelIndex, levelParameters[levelIndex].sceneName);
        return true;
    }

    public bool UnlockNextLevel() => UnlockLevel(CurrentSelectedLevelIndex + 1);

    public bool IsNextLevelUnlocked() => IsNextLevelUnlocked(CurrentSelectedLevelIndex);

    public bool IsNextLevelUnlocked(int levelID) => IsLevelUnlocked(levelID + 1);

    public bool ItsLastAvailableLevel() => CurrentSelectedLevelIndex >= LevelCount - 1;

    public bool IsAllUnlocked() => Enumerable.Range(0, LevelCount).All(IsLevelUnlocked);

    /// <summary>Locks every level but the first, and where levels go variant by variant, starts each at its first. Stars and watched videos stay.</summary>
    public void ClearAllUnlockedLevels()
    {
        for (int i = 1; i < LevelCount; i++)
            App.Settings.SetInt(KeyOf(UnlockedKeyPrefix, i), 0);
        if (ResultScreenManager.Instance is { useNextLevelProgressAnim: true })
            ClearAllVariants();
    }

    public int GetReachedStars() => GetReachedStars(CurrentSelectedLevelIndex);

    public int GetReachedStars(int levelIndex) => Exists(levelIndex) ? App.Settings.GetInt(KeyOf(StarsKeyPrefix, levelIndex)) : 0;

    /// <summary>Keeps the best result of the selected level.</summary>
    public void SetReachedStars(int reachedStars)
    {
        if (reachedStars >= GetReachedStars())
            App.Settings.SetInt(KeyOf(StarsKeyPrefix, CurrentSelectedLevelIndex), reachedStars);
    }

    // An update may insert a level before the one the player has reached.
    private void UnlockLevelsBehindFrontier()
    {
        // Everything reads as open while filming, and none of that may be stored.
        if (DebugController.IsMarketingBuild)
            return;
        int frontier = FindFrontier();
        for (int i = 1; i < frontier; i++)
            UnlockLevel(i);
    }

    private int FindFrontier()
    {
        int frontier = LevelCount - 1;
        while (frontier > 0 && !IsLevelUnlocked(frontier))
            frontier--;
        return frontier;
    }

    private string KeyOf(string prefix, int levelIndex) => prefix + levelParameters[levelIndex].prefsID;
}
