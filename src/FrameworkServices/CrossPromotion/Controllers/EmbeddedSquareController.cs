/*
 * Builds embedded squares directly from ready queue elements. No host page is required, unlike for
 * the other units, and the controller keeps no record of the squares it hands out.
 */
namespace Ostrel.CrossPromo;

public sealed class EmbeddedSquareController : AdUnitControllerBase
{
    public override AdUnit SupportedAdUnit => AdUnit.EmbeddedSquare;

    public override IAd? GetAdForPlacement(string placement) => TakeReady(placement, requireHost: false) is { } ad
        ? new EmbeddedSquare(ad.localContentAssetUrl, isVideo: true, ad.InfoFor(placement))
        {
            AutoExecuteImpression = true,
            AutoDisplayNextCreation = true,
            LoopCreationInManualMode = true,
        }
        : null;
}
