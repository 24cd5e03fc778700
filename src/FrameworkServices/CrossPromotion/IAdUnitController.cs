/*
 * Hands out one unit's ads by placement, from the entries an IWaterfallsSource gives it;
 * GetAdForPlacement may return null.
 */
namespace Ostrel.CrossPromo;

public interface IAdUnitController
{
    bool IsAvailable { get; }

    void Initialize();

    void Deinitialize();

    IAd? GetAdForPlacement(string placement);

    void SetWaterfallsData(List<WaterfallEntry> entries);

    bool IsAdAvailableForPlacement(string placement);

    void AdvanceQueue(string placement);
}
