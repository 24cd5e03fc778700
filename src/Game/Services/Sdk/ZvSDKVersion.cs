/*
 * Holds the SDK layer's version as a constant, compiled into its callers.
 */
namespace Kestrune.ZuzadOvirev;

public static class ZvSDKVersion
{
    public const string Version = "1.37.2";
}
