using System.Globalization;

namespace Kestrune.ZuzadOvirev;

/// <summary>Keeps the installation's lifetime ad revenue, and reports each threshold it passes once.</summary>
public sealed partial class AdImpressionTracker : Component
{
    private const string RevenueKey = "ZV_LIFETIME_REVENUE";

    private static readonly double[] RevenueFloors = [0.1, 0.2, 0.3, 0.4, 0.5, 1.0, 2.0];

    private double lifetimeRevenue;

    // Starts again with every launch; the once-per-install send keeps each threshold's event single.
    private int actualFloor;

    public void Initialize()
    {
        double.TryParse(App.Settings.GetString(RevenueKey), NumberStyles.Any, CultureInfo.InvariantCulture, out lifetimeRevenue);
        RestoreQueue();
    }

    public void TrackImpression(AdImpression impression)
    {
        lifetimeRevenue += impression.Revenue;
        ConversionReporter.Instance?.UpdateConversionValue((float)lifetimeRevenue);
        for (; actualFloor < RevenueFloors.Length && lifetimeRevenue > RevenueFloors[actualFloor]; actualFloor++)
            ZvSDK.Analytics?.LogEventOnce(FormattableString.Invariant($"ad_revenue_over_{RevenueFloors[actualFloor]}").Replace('.', '_'));
        App.Settings.SetString(RevenueKey, lifetimeRevenue.ToString(CultureInfo.InvariantCulture));
    }
}
