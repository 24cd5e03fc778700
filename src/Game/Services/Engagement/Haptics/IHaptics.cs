/*
 * Lets Vibration ask for haptic support and play an impact of a chosen strength.
 */
namespace Hangtime.Game;

public interface IHaptics
{
    enum Strength
    {
        Light,
        Medium,
        Heavy,
    }

    bool IsSupported { get; }

    void Impact(Strength strength);
}
