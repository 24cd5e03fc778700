namespace Hangtime.Game;

public sealed partial class GameManager
{
    private const string StartedKey = "attemptsCounter";
    private const string EndedKey = "attemptsEndCounter";
    private const string PerLevelKey = "AttemptsPerLevel";

    /// <summary>Runs started since installation.</summary>
    public int AttemptsCounter
    {
        get => App.Settings.GetInt(StartedKey);
        set => App.Settings.SetInt(StartedKey, value);
    }

    /// <summary>Runs ended since installation.</summary>
    public int AttemptsEndCounter
    {
        get
        {
            SeedEndCounter();
            return App.Settings.GetInt(EndedKey);
        }

        set => App.Settings.SetInt(EndedKey, value);
    }

    /// <summary>Runs started since the level last reset the count.</summary>
    public int AttemptsPerLevel
    {
        get => App.Settings.GetInt(PerLevelKey);
        set => App.Settings.SetInt(PerLevelKey, value);
    }

    private void CountStartedRun()
    {
        // Seeded any later, the end counter would already include this run and then count it again.
        SeedEndCounter();
        AttemptsCounter = Maths.CountUp(AttemptsCounter);
        AttemptsPerLevel = Maths.CountUp(AttemptsPerLevel);
    }

    // Installations older than the end counter start it at the number of runs started.
    private void SeedEndCounter()
    {
        if (!App.Settings.Has(EndedKey))
            App.Settings.SetInt(EndedKey, AttemptsCounter);
    }
}
