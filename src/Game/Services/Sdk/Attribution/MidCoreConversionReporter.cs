namespace Kestrune.ZuzadOvirev;

/// <summary>For games whose conversion value does not come from ad revenue.</summary>
public sealed class MidCoreConversionReporter : ConversionReporter
{
    public override void UpdateConversionValue(float lifetimeRevenue) { }
}
