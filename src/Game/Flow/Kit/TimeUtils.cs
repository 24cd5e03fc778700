namespace Hangtime.Game.Utils;

public static class TimeUtils
{
    /// <summary>Whole UTC seconds since 1970, the form in which timers are stored.</summary>
    public static int GetNowSeconds() => (int)Math.Round((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>A countdown: "59:59", or "01:00:00" from an hour up. Negative values read as zero.</summary>
    public static string GetTimeString(int sec)
    {
        (int totalMinutes, int seconds) = Math.DivRem(Math.Max(sec, 0), 60);
        (int hours, int minutes) = Math.DivRem(totalMinutes, 60);
        return hours > 0 ? $"{hours:00}:{minutes:00}:{seconds:00}" : $"{minutes:00}:{seconds:00}";
    }
}
