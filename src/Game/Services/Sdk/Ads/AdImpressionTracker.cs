using System.Globalization;

namespace Kestrune.ZuzadOvirev;

/// <summary>Keeps the installation's lifetime ad revenue, and reports each threshold it passes once.</summary>
public sealed class AdImpressionTracker : Component
{
    private const string RevenueKey = "ZV_LIFETIME_REVENUE";

    private static readonly double[] RevenueFloors = [0.1, 0.2, 0.3, 0.4, 0.5, 1.0, 2.0];

    private double lifetimeRevenue;

    public void Initialize() =>
        double.TryParse(App.Settings.GetString(RevenueKey), NumberStyles.Any, CultureInfo.InvariantCulture, out lifetimeRevenue);

    public void TrackImpression(AdImpression impression)
    {
        lifetimeRevenue += impression.Revenue;
        ConversionReporter.Instance?.UpdateConversionValue((float)lifetimeRevenue);
        foreach (double floor in RevenueFloors.Where(floor => lifetimeRevenue > floor))
            ZvSDK.Analytics?.LogEventOnce($"ad_revenue_over_{floor}".Replace('.', '_'));
        App.Settings.SetString(RevenueKey, $"{lifetimeRevenue}");
    }
}
