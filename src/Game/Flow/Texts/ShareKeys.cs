/*
 * Holds three pools of share titles, share messages and notifications, each as a key array and a
 * wording array that match by index. The public methods hand one pool to Pick, which draws a
 * single index for both. LocalizeString then looks up the key and falls back on the wording that
 * came with it.
 */
namespace Hangtime.Game.Utils.Localizations;

/// <summary>Texts of which one is picked at random, each key beside its English wording.</summary>
public static class ShareKeys
{
    public static readonly string[] ShareTitle_Keys = ["play_now", "download_now"];
    public static readonly string[] ShareTitle_Defaults = ["Play now", "Download now"];
    public static readonly string[] ShareMessages_Keys = ["try_not_to_crash", "how_far_can_you_jump", "break_the_wall"];
    public static readonly string[] ShareMessages_Defaults = ["Try not to crash", "How far can you jump?", "Break the wall with the car"];
    public static readonly string[] NotificationMessages_Keys = ["notification_msg_1", "notification_msg_2"];

    public static readonly string[] NotificationMessages_Defaults =
        ["Want to show your unique driving skills? Try the game now!", "Time to beat one more record. Hop in!"];

    public static void GetRandomShareTitle(out string key, out string defaultMessage) =>
        Pick(ShareTitle_Keys, ShareTitle_Defaults, out key, out defaultMessage);

    public static void GetRandomShareKey(out string key, out string defaultMessage) =>
        Pick(ShareMessages_Keys, ShareMessages_Defaults, out key, out defaultMessage);

    public static void GetRandomNotificationMessage(out string key, out string defaultMessage) =>
        Pick(NotificationMessages_Keys, NotificationMessages_Defaults, out key, out defaultMessage);

    /// <summary>With no keys the outputs are empty, as the caller's defaults would be.</summary>
    private static void Pick(string[] keys, string[] defaults, out string key, out string defaultMessage)
    {
        (key, defaultMessage) = ("", "");
        // An empty pool has no valid index to draw, so the empty pair set above is what the caller
        // gets.
        if (keys.Length == 0)
            return;
        // One draw serves both arrays, so each key needs its wording at the same place: index 1 of
        // the share messages gives "how_far_can_you_jump" with "How far can you jump?".
        int index = Chance.Range(0, keys.Length);
        (key, defaultMessage) = (keys[index], defaults[index]);
    }
}
