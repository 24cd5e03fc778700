namespace Kestrune.ZuzadOvirev;

/// <summary>Condenses the first day's ad revenue into a value from 0 to 61. It is off unless a build switches it on.</summary>
public class ConversionReporter
{
    public bool enabled;
    public DateTime? firstStartDate;

    public static event Action<int>? ConversionValueUpdate;

    public static ConversionReporter? Instance { get; internal set; }

    public virtual void UpdateConversionValue(float lifetimeRevenue)
    {
        if (!enabled || firstStartDate?.Date != Clock.UtcNow.Date)
            return;
        int value = lifetimeRevenue switch
        {
            < 0 => 0,
            <= 0.1f => Maths.RoundToInt(lifetimeRevenue * 100),
            <= 0.9f => Maths.RoundToInt((lifetimeRevenue - 0.12f) * 50) + 11,
            < 1.95f => Maths.RoundToInt((lifetimeRevenue - 1) * 10) + 51,
            _ => 61,
        };
        ConversionValueUpdate?.Invoke(value);
        ZvSDK.SetProperty("skad_conversion_value", $"{value}");
    }
}
