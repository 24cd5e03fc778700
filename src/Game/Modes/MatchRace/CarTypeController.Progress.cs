namespace Hangtime.Game;

// The stored level number and the progress towards the next vehicle type.
public sealed partial class CarTypeController
{
    public int CurrentLevel
    {
        get => cachedLevel >= 0 ? cachedLevel : cachedLevel = App.Settings.GetInt(LevelPrefsName);
        set
        {
            if (value == CurrentLevel)
                return;
            cachedLevel = value;
            App.Settings.SetInt(LevelPrefsName, value);
        }
    }

    /// <summary>Reaching 1 opens the next type and starts again from 0; what went past 1 is dropped.</summary>
    public float CurrentProgress_0_1
    {
        get => cachedProgress >= 0 ? cachedProgress : cachedProgress = App.Settings.GetFloat(ProgressPrefsName);
        set
        {
            if (value >= 1)
            {
                value = 0;
                UnlockFirstLockedCar();
                EventManager.LogGameplayEvent(EventManager.EventType.UNLOCKED_NEW_LEVEL);
            }

            cachedProgress = value;
            App.Settings.SetFloat(ProgressPrefsName, value);
        }
    }

    public static float AddLevelProgress_0_1(int level) => level switch
    {
        <= 0 => 1,
        <= 2 => 0.5f,
        <= 6 => 0.25f,
        _ => 0.1f,
    };

    public int UniqueChunksPerLevel => CurrentLevel >= 2 ? 3 : 2;

    /// <summary>Drawn anew at every read.</summary>
    public int ChunksLengthPerLevel => CurrentLevel switch
    {
        <= 0 => 3,
        <= 4 => Chance.Range(4, 6),
        <= 9 => Chance.Range(4, 7),
        _ => Chance.Range(5, 8),
    };
}
