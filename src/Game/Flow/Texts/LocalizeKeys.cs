/*
 * Pairs of constants: the _Key one names a translation, and the _Default one is the English text
 * to fall back on. The two are tied only by their shared name prefix, so a new text needs both.
 * Being constants, they are built into the code that uses them, so an assembly that refers to them
 * must be rebuilt to see a changed value.
 */
namespace Hangtime.Game.Utils.Localizations;

/// <summary>The texts of notifications and of the video popups, each with its English wording for a missing translation.</summary>
public static class LocalizeKeys
{
    public const string FreeCoins_Key = "free_coins";
    public const string FreeCoins_Default = "FREE COINS READY! Come and grab your offline earnings.";
    public const string CarUnlocked_Key = "car_unlocked";
    public const string CarUnlocked_Default = "NEW CAR UNLOCKED. Check how far it can jump!";
    /// <summary>
    /// The key's words stand in a different order from the constant's name, so a key can't be
    /// worked out from its name.
    /// </summary>
    public const string VehicleJumpUnlocked_Key = "vehicle_unlocked_jump";
    public const string VehicleJumpUnlocked_Default = "NEW VEHICLE UNLOCKED. Check how far it can jump!";
    public const string SkinUnlocked_Key = "skin_unlocked";
    public const string SkinUnlocked_Default = "NEW SKIN UNLOCKED. Check how far it can fly!";
    public const string DrawUnlocked_Key = "draw_mode_unlocked";
    public const string DrawUnlocked_Default = "DRAW MODE UNLOCKED. Have fun with drawing the ramp!";
    public const string SlingshotUnlocked_Key = "slingshot_mode_unlocked";
    public const string SlingshotUnlocked_Default = "SLINGSHOT MODE UNLOCKED. Have fun with the slingshot!";
    /// <summary>
    /// The key says ready, not unlocked, and the wording announces a free spin.
    /// </summary>
    public const string FortuneWheelUnlocked_Key = "fortune_wheel_ready";
    public const string FortuneWheelUnlocked_Default = "FREE SPIN READY. Is it your Lucky Day?";
    public const string Sorry_Key = "sorry";
    public const string Sorry_Default = "Sorry";
    public const string Ok_Key = "ok";
    public const string Ok_Default = "Ok";
    public const string WatchWholeVideo_Key = "watch_whole_video";
    public const string WatchWholeVideo_Default = "You need to watch whole video";
    public const string NoVideo_Key = "no_video";
    public const string NoVideo_Default = "No video at the moment. Please try again.";
    /// <summary>
    /// A separate key from the longer vehicle text, so each needs its own translation; this wording
    /// leaves out the invitation to jump.
    /// </summary>
    public const string VehicleJumpUnlockedShort_Key = "vehicle_unlocked_jump_short";
    public const string VehicleJumpUnlockedShort_Default = "NEW VEHICLE UNLOCKED!";
    public const string Congratulations_Key = "congratulations";
    public const string Congratulations_Default = "CONGRATULATIONS!";
}
