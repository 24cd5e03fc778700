using static Hangtime.Game.Utils.Localizations.LocalizeString;

namespace Hangtime.StandIns;

/// <summary>Stands in for the browser and the store. Rewards for visits depend on the game being paused meanwhile.</summary>
internal static class LinkPage
{
    public static void Open(string address) => Overlay.Notice(
        GetLocalize("link_title", "PLACEHOLDER PAGE"),
        $"{GetLocalize("link_text", "On a phone this address would open now. Stay a moment and it counts as a visit.")}\n\n{address}",
        pausesGame: true);
}
