namespace Hangtime.Game;

// A level whose scene holds several set-ups is played one variant at a time: the next variant after each finish, the
// next level after the last. Once everything is done, a random level and a random variant of it follow.
public sealed partial class LevelSelectController
{
    private const string CurrentVariantKey = "currentVariantID_{0}";
    private const string UnlockedVariantKey = "unlockedVariantID_{0}";
    private const int VariantNotRead = -999;

    private int currentVariantCache = VariantNotRead;
    private int unlockedVariantCache = NoLevel;

    /// <summary>The run after the next reload plays a random variant; set once everything is done.</summary>
    public static bool SetRandomVariantAtReload { get; set; }

    /// <summary>Handed over by the reload: the new list's first read of the variant consumes it.</summary>
    public static bool CanSetRandomVariantAtReload { get; set; }

    /// <summary>-1 where the loaded level has no variants.</summary>
    public int CurrentVariantIndex
    {
        get
        {
            if (currentVariantCache != VariantNotRead)
                return currentVariantCache;
            if (LevelVariants.Instance is not { } variants)
                return NoLevel;
            if (CanSetRandomVariantAtReload)
            {
                CanSetRandomVariantAtReload = false;
                return currentVariantCache = Chance.Range(0, variants.VariantCount);
            }

            return currentVariantCache = App.Settings.GetInt(VariantKey(CurrentVariantKey));
        }
        set
        {
            currentVariantCache = value;
            App.Settings.SetInt(VariantKey(CurrentVariantKey), value);
        }
    }

    public int UnlockedVariantIndex
    {
        get => unlockedVariantCache != NoLevel ? unlockedVariantCache : unlockedVariantCache = App.Settings.GetInt(VariantKey(UnlockedVariantKey));
        set
        {
            unlockedVariantCache = value;
            App.Settings.SetInt(VariantKey(UnlockedVariantKey), value);
        }
    }

    /// <summary>With <paramref name="includeVariants"/> and a level with variants loaded, its last variant must be open too.</summary>
    public bool IsAllUnlocked(bool includeVariants) =>
        IsAllUnlocked() && (!includeVariants || LevelVariants.Instance is not { } variants || UnlockedVariantIndex + 1 == variants.VariantCount);

    /// <summary>Moves on from a finished variant: to the next variant, or after the last to the next level.</summary>
    /// <returns>Whether that unlocked a level.</returns>
    public bool UnlockNextLevelVariant()
    {
        if (!LoopLevels && IsAllUnlocked(true))
        {
            GameManager.Instance?.AttemptsPerLevel = 0;
            SetRandomVariantAtReload = true;
            SetCurrentLevel(Chance.Range(0, LevelCount));
            return false;
        }

        int next = CurrentVariantIndex + 1;
        if (next < (LevelVariants.Instance?.VariantCount ?? 0))
        {
            (CurrentVariantIndex, UnlockedVariantIndex) = (next, next);
            return false;
        }

        GameManager.Instance?.AttemptsPerLevel = 0;
        bool unlocked = UnlockLevel(CurrentSelectedLevelIndex + 1);
        SetCurrentLevel(CurrentSelectedLevelIndex + 1);
        return unlocked;
    }

    /// <summary>For a bonus level's result page, which goes round its variants.</summary>
    public void SetNextVariantIndex()
    {
        int count = LevelVariants.Instance?.VariantCount ?? 0;
        CurrentVariantIndex = count > 0 ? (CurrentVariantIndex + 1) % count : CurrentVariantIndex + 1;
    }

    private void ClearAllVariants()
    {
        for (int i = 0; i < LevelCount; i++)
        {
            App.Settings.SetInt(VariantKey(CurrentVariantKey, i), 0);
            App.Settings.SetInt(VariantKey(UnlockedVariantKey, i), 0);
        }
    }

    // The random variant must outlive the reload that plays it.
    private static void HandOverRandomVariant()
    {
        if (!SetRandomVariantAtReload)
            return;
        SetRandomVariantAtReload = false;
        CanSetRandomVariantAtReload = true;
    }

    private string VariantKey(string format) => VariantKey(format, CurrentSelectedLevelIndex);

    private string VariantKey(string format, int levelIndex) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, format, levelParameters[levelIndex].prefsID);
}
