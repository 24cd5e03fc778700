/*
 * Eases the clock's scale back to 1 after a jump, as a routine that stops early if the run ends.
 */
namespace Hangtime.Game;

public sealed partial class GameManager
{
    private const float ScaleFallPerRealSecond = 0.66f;

    /// <summary>Brings time back to normal after take-off, where the run-up may have been hurried or slowed.</summary>
    public void SetTimescaleAfterJump()
    {
        if (!Edition.IsFlying && !Edition.IsMatchRace && !MathMultiplierController.IsInstanceNotNull)
            StartRoutine(SetTimescaleAfterJumpCor());
    }

    private static IEnumerator<Wait> SetTimescaleAfterJumpCor()
    {
        // Outside the side-on editions it starts at 1, so the first pass already restores normal
        // time.
        float current = Edition.Is2D ? Clock.Scale : 1;
        do
        {
            // Real time keeps the fall independent of the scale being changed: 1.66 takes one
            // second.
            current = MathF.Max(1, current - Clock.RealDelta * ScaleFallPerRealSecond);
            Clock.Scale = current;
            if (!inGameplay)
                yield break;
            yield return Wait.Frame;
        }
        while (current > 1);

        Clock.Scale = 1;
    }
}
