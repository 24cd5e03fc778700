/*
 * Adds a click behaviour to the placement defaults and raises adsDownloadedInAdvance from 1 to 2.
 */
namespace Ostrel.CrossPromo;

public sealed class EmbeddedSquareAdUnitConfiguration : AdUnitConfiguration
{
    public EmbeddedSquareBehaviourOnClick behaviourOnClick = EmbeddedSquareBehaviourOnClick.ShowNextVideo;

    public EmbeddedSquareAdUnitConfiguration() => adsDownloadedInAdvance = 2;
}
