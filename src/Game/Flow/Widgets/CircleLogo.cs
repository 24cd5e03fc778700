/*
 * OnStart either hides the logo or starts one endless routine, which picks the next quarter, eases
 * towards it, snaps onto it and pauses.
 */
namespace Hangtime.Game;

/// <summary>A logo that turns a quarter at a time, pausing between turns, until the run is won.</summary>
public sealed class CircleLogo : Component
{
    private const float TurnRate = 2.5f;
    private const float SettledDegrees = 0.005f;
    private const float PauseSeconds = 2;
    private const int Quarters = 4;
    private const float QuarterDegrees = 90;

    public int rotationIntex;

    protected override void OnStart()
    {
        // The store's reviewers see no moving logo.
        if (ZvPluginsBinding.isInReview)
        {
            Owner.Active = false;
            return;
        }

        StartRoutine(Turn());
    }

    private IEnumerator<Wait> Turn()
    {
        while (true)
        {
            rotationIntex = (rotationIntex + 1) % Quarters;
            // The index runs 1, 2, 3, 0, giving 90, 180, 270 and 0 degrees about z.
            Quaternion target = Rotations.FromEuler(new Vector3(Transform.LocalEuler.X, 0, rotationIntex * QuarterDegrees));
            // Each step covers only a share of the remaining angle and so would hardly ever land
            // exactly; the threshold ends the loop and the assignment after it removes the rest.
            while (Rotations.Angle(Transform.LocalRotation, target) > SettledDegrees)
            {
                Transform.LocalRotation = Maths.Slerp(Transform.LocalRotation, target, TurnRate * Clock.Delta);
                yield return Wait.Frame;
            }

            Transform.LocalRotation = target;
            yield return Wait.Seconds(PauseSeconds);
            // Checked only after a turn and its pause, so a win never leaves the logo at a slant.
            if (GameManager.win)
                yield break;
        }
    }
}
