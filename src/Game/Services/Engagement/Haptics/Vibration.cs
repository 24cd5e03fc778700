/*
 * Plays haptic impacts through the IHaptics bridge. The public methods differ only in strength and
 * in whether the caller may force, and they meet in Play, which checks the player's setting first
 * and the shared time limit second.
 */
using Ostrel;

namespace Hangtime.Game;

/// <summary>Haptic feedback. All strengths share one rate limit, in game time.</summary>
public static class Vibration
{
    private const float maxVibrationInterval = 0.15f;

    private static float allowNextSlightVibeTime;

    public static bool HaveHapticVibration => Bridges.Get<IHaptics>().IsSupported;

    public static void PlayLightVibe(bool force = false) => Play(IHaptics.Strength.Light, force);

    public static void PlayMediumVibe(bool force = false) => Play(IHaptics.Strength.Medium, force);

    public static void PlayHeavyVibe() => Play(IHaptics.Strength.Heavy, force: false);

    private static void Play(IHaptics.Strength strength, bool force)
    {
        if (!VibrationController.vibrationEnabled || (!force && Clock.Time < allowNextSlightVibeTime))
            return;
        // Forced impacts move the limit too: one at 10.00 s holds back unforced ones until 10.15
        // s.
        allowNextSlightVibeTime = Clock.Time + maxVibrationInterval;
        Bridges.Get<IHaptics>().Impact(strength);
    }
}
