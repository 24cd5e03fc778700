/*
 * Drives the wheels and turns their contact with the ground into skid marks, dust, squeal and
 * drift points. SetUpWheels builds the tyres list that the other methods walk through. DriveWheels
 * applies torque, steering and brakes, while TrackTyres reads the contacts and refreshes
 * allWheelsInAir, on which pitching by finger depends. The brakin flag links both sides, as it
 * sets the brake torque and also doubles the measured skid.
 */
namespace Hangtime.Game;

// Motor, brakes and steering, and what the tyres leave behind.
public sealed partial class RearWheelDrive
{
    private const float BrakeTorquePerDegree = 10;
    private const float BoostTorqueShare = 0.25f;
    private const float SkidPerSlip = 0.33f;

    /// <summary>A tyre that skids harder than this throws dust and squeals.</summary>
    private const float SlideThreshold = 0.25f;

    private const float SquealPerSkid = 0.25f, SquealPitch = 0.85f;
    private const float DriftDegrees = 30;
    private const int ManyWheels = 5;

    private Tyre[] tyres = [];

    /// <summary>Every wheel has dust and a visible wheel under it.</summary>
    private bool useWheelTrans = true;

    /// <summary>The wheel brakes and the brake lights are on.</summary>
    private bool brakin;

    private bool drifting;

    /// <summary>
    /// Worked out anew by each TrackTyres call. It is also true when there are no tyres, or when a
    /// won Norvessa run skips the ground checks.
    /// </summary>
    public bool allWheelsInAir { get; private set; }

    // A wagon coupled behind runs on wheels of its own, which are its body's and no business of the engine's.
    private void SetUpWheels()
    {
        List<Wheel> wheels = Owner.GetAllInChildren<Wheel>().FindAll(wheel => wheel.Body == rigid);
        // A single wheel with fewer than two children turns off marks, dust, squeal and drift for
        // the whole vehicle.
        useWheelTrans = wheels.TrueForAll(wheel => wheel.Transform.ChildCount >= 2);
        tyres = [.. wheels.Select(wheel => new Tyre(wheel, useWheelTrans, !ignoreSkidMarksOnWheels.Contains(wheel.Owner.Name)))];
    }

    private void RetractWheels()
    {
        foreach (Tyre tyre in tyres)
            tyre.Wheel.Owner.Active = false;
    }

    private void DriveWheels()
    {
        foreach (Tyre tyre in tyres)
        {
            if (!tyre.Wheel.Enabled)
                continue;
            if (itsVellmoorCar)
                DriveWithoutBrakes(tyre.Wheel);
            else
                Drive(tyre.Wheel);
            tyre.PoseVisual(keepCentred: CanUseRotateOnInput);
        }
    }

    private void DriveWithoutBrakes(Wheel wheel)
    {
        if (afterJump)
            wheelSteerScript?.EnableSteering = true;
        // In flight the wheels get torque only during a boost: a quarter of maxTorque, so 75 with
        // the default 300.
        wheel.MotorTorque = !afterJump ? torque : addFlyingBoost ? BoostTorqueShare * maxTorque : 0;
        wheel.BrakeTorque = 0;
    }

    private void Drive(Wheel wheel)
    {
        // The wheel's place along the vehicle decides its job: in front of the origin it steers,
        // behind it drives, and at exactly 0 it does neither.
        float along = wheel.Transform.LocalPosition.Z;
        if (along > 0)
            wheel.SteerAngle = currentAngle;
        else if (along < 0)
            wheel.MotorTorque = torque;

        float brakeTorque = BrakeTorquePerDegree * maxAngle;
        // In normal braking all wheels get the same torque, 300 at the default maxAngle of 30. In
        // hard braking only the rear wheels are written to, and the others keep the brake torque
        // they had.
        if (!IsBrakingHard)
            wheel.BrakeTorque = brakin ? brakeTorque : 0;
        else if (along < 0)
            wheel.BrakeTorque = brakeTorque;
    }

    private void TrackTyres()
    {
        allWheelsInAir = true;
        drifting = false;
        float totalSkid = 0;
        foreach (Tyre tyre in tyres)
        {
            // After a win in this edition the marks are lifted and no skid is added, so the squeal
            // stops too.
            if (Edition.Current is Norvessa && GameManager.win)
                tyre.LiftMark(skidmarkDeltaPosX);
            else
                totalSkid += Track(tyre);
        }

        if (!useWheelTrans)
            return;
        // The sum over all tyres counts: four tyres at 0.5 give a volume of 0.5 and squeal, four
        // at 0.25 give 0.25 and stay silent.
        Squeal(totalSkid * SquealPerSkid);
        if (!Edition.ScoresDrift)
            return;
        // Both signs are needed: a sliding tyre, and a vehicle that travels more than 30 degrees
        // off its heading. If either is missing the current drift is cancelled.
        if (drifting && Vector3.Angle(Transform.Forward, rigid.Velocity) > DriftDegrees)
            Points?.AddDriftPoints();
        else
            Points?.CancelDrift();
    }

    /// <returns>How hard the tyre skids.</returns>
    private float Track(Tyre tyre)
    {
        bool grounded = tyre.Wheel.TryGetGround(out WheelHit ground);
        // This comes before the early return, so allWheelsInAir is right even for vehicles without
        // visible wheels or dust.
        allWheelsInAir &= !grounded;
        if (!useWheelTrans)
            return 0;

        float skid = grounded && tyre.LeavesMarks ? SkidOf(ground) : 0;
        if (grounded)
        {
            // The mark goes where the wheel is about to be, so that it never trails behind it.
            float frames = Edition.DrivesHeavyMachines ? 1.5f : 1.1f;
            // At 20 metres a second and a frame of 0.02 seconds, 1.1 frames put the mark 0.44
            // metres ahead of the contact.
            tyre.Mark(ground.Point + currentRigidbodyVelocity * (Clock.Delta * frames), skid, skidmarkDeltaPosX);
        }
        else if (tyre.LeavesMarks)
        {
            tyre.LiftMark(skidmarkDeltaPosX);
        }

        bool sliding = skid > SlideThreshold;
        tyre.Dust?.Emitting = sliding;
        drifting |= sliding;
        return skid;
    }

    /// <summary>
    /// Slip counts in either direction: 0.6 sideways and -0.4 forward give 0.33, which is above
    /// SlideThreshold. Braking doubles that to 0.66, and five or more wheels halve it.
    /// </summary>
    private float SkidOf(in WheelHit ground) =>
        SkidPerSlip * (MathF.Abs(ground.SidewaysSlip) + MathF.Abs(ground.ForwardSlip))
        * (brakin ? 2 : 1) * (tyres.Length >= ManyWheels ? 0.5f : 1);

    private static void Squeal(float volume)
    {
        if (volume > SlideThreshold)
        {
            Sfx?.PlaySoundLoop(SfxManager.ClipType.skidmarksLoop, SquealPitch, 1);
            Sfx?.SetSoundVolume(SfxManager.ClipType.skidmarksLoop, volume);
        }
        else
        {
            Sfx?.StopSound(SfxManager.ClipType.skidmarksLoop);
        }
    }
}
