/*
 * Gives banners a configuration type of their own, adding no settings.
 */
namespace Ostrel.CrossPromo;

public sealed class BannerAdUnitConfiguration : AdUnitConfiguration;
