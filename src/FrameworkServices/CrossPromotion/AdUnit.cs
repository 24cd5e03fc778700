/*
 * Tells the ad formats apart, for instance when AdUse handles a click.
 */
namespace Ostrel.CrossPromo;

public enum AdUnit
{
    EmbeddedSquare = 0,
    Banner = 1,
    Interstitial = 2,
    Rewarded = 3,
}
