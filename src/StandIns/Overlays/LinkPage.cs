using Hangtime.Content;
using static Hangtime.Game.Utils.Localizations.LocalizeString;

namespace Hangtime.StandIns;

/// <summary>Stands in for the browser and the store. Rewards for visits depend on the game being paused meanwhile.</summary>
internal static class LinkPage
{
    public static void Open(string address) => Overlay.Notice(
        GetLocalize("link_title"),
        $"{GetLocalize("link_text")}\n\n{address}",
        Icons.Globe,
        pausesGame: true);
}
