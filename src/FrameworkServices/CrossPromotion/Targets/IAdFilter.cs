/*
 * Decides whether an ad may be offered; AdQueue passes over refused ads.
 */
namespace Ostrel.CrossPromo;

public interface IAdFilter
{
    void Initialize();

    void Deinitialize();

    bool CanShowAd(AdFilterArgs args);
}
