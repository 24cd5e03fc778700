/*
 * Gives interstitials a configuration type of their own, adding no settings.
 */
namespace Ostrel.CrossPromo;

public sealed class InterstitialConfiguration : AdUnitConfiguration;
