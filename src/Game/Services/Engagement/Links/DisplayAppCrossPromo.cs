/*
 * Holds the default links of the tracked apps and tells whether such an app is available. An app
 * outside the table is never available; one inside it is, unless remote configuration says false.
 */
using Hangtime.Game.Utils;

namespace Hangtime.Game;

/// <summary>The apps whose visit can be tracked, and so rewarded.</summary>
public static class DisplayAppCrossPromo
{
    private static readonly Dictionary<DisplayAppEnumType, string> _cpURLs = new()
    {
        [DisplayAppEnumType.PEBBLE_PUTT] = "https://apps.example.com/pebble-putt",
        [DisplayAppEnumType.KITE_COURIER] = "https://apps.example.com/kite-courier",
    };

    public static IReadOnlyDictionary<DisplayAppEnumType, string> GetCrossPromoUrls() => _cpURLs;

    public static bool IsCrossPromoAvailable(DisplayAppEnumType app) =>
        _cpURLs.ContainsKey(app) && RemoteValueController.GetParameter($"_GAME_CROSSPROMO_AVAILABLE_{app}", true);
}
