/*
 * Ends the pull: SlingshotShoot plays the release clip, hands the gathered power to the vehicle,
 * starts the routine that keeps it from rolling back, and switches this component off.
 */
namespace Hangtime.Game;

// Letting go.
public sealed partial class RampSlingshotController
{
    private const float ReleasePlaybackSpeed = 0.333f;

    /// <summary>Game seconds for which a vehicle that rolls back is put ahead of the band again.</summary>
    private const float KeepAheadSeconds = 2;

    private const float KeepAheadStep = 5;

    public void SlingshotShoot()
    {
        string release = releaseAnimName + GetReleasePostfix();
        if (anim is not null && anim.Has(release))
        {
            anim[release].Speed = ReleasePlaybackSpeed;
            anim.Play(release);
        }

        (slingshotEnabled, pointerDown) = (false, false);
        RearWheelDrive? car = Vehicle;
        car?.SlingshotShoot(slingshotPercentagePower);
        if (car is not null && slingshotHandleTrans is not null)
            StartRoutine(KeepAheadOfBand(car.rigid, slingshotHandleTrans.Position.Z));
        Enabled = false;
    }

    private IEnumerator<Wait> KeepAheadOfBand(Body body, float handleZ)
    {
        // The lead cancels the handle out, so the limit is the vehicle's own Z at the start. With
        // the handle at 10 and the vehicle at 7, the lead is -3; rolling back to 6.9 puts it at
        // 11.9.
        float lead = body.Position.Z - handleZ;
        for (float until = Clock.Time + KeepAheadSeconds; Clock.Time < until;)
        {
            if (body.Position.Z < handleZ + lead)
                body.Position += Vector3.Forward * KeepAheadStep;
            yield return Wait.Frame;
        }
    }
}
