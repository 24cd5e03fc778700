namespace Hangtime.Game;

/// <summary>
/// The stored levels of one kind of upgrade. Nothing is cached: the keys depend on the level being played, and hard
/// mode keeps its own under the same keys with an "E".
/// </summary>
/// <param name="highestKey">Only for a track that can be lowered again and is also counted for each game level.</param>
internal sealed class UpgradeTrack(string key, string? highestKey = null)
{
    private const int NeverStored = -1;

    public bool IsTunable => highestKey is not null;

    private static string Mode => ExtremeModeController.IsExtreme ? "E" : "";

    private string Key => key + Mode;

    public int Level
    {
        get => App.Settings.GetInt(Key);
        set => App.Settings.SetInt(Key, value);
    }

    /// <summary>The levels bought on the game level being played.</summary>
    public int LevelHere
    {
        get => IsTunable ? App.Settings.GetInt(Key + LevelSelectController.CurrentPrefsID) : Level;
        set => App.Settings.SetInt(Key + LevelSelectController.CurrentPrefsID, value);
    }

    /// <summary>The highest level ever bought.</summary>
    public int Highest
    {
        get => highestKey is null ? Level : App.Settings.GetInt(highestKey + Mode, NeverStored);
        set => App.Settings.SetInt(highestKey! + Mode, value);
    }

    /// <summary>Saves from before tracks could be lowered have no highest level.</summary>
    public void SeedHighest()
    {
        if (Highest == NeverStored)
            Highest = Level;
    }

    public void Add(int levels, int cap)
    {
        Level = (int)Math.Clamp((long)Level + levels, 0, cap);
        if (IsTunable)
            LevelHere = (int)Math.Clamp((long)LevelHere + levels, 0, cap);
    }

    public void ClearOn(int prefsID) => App.Settings.SetInt(Key + prefsID, 0);
}
