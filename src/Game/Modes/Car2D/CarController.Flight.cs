/*
 * Takes the car from the ramp into the air and reacts to what it touches there. Jump records the
 * start and finish points, then starts two routines: JumpDelay pushes the car and at its end lets
 * collisions count, while AirTimeCor pays coins until a contact interrupts it. The collision
 * handlers and AirTimeCor share airTimeReset: a contact sets it, and the routine clears it before
 * waiting to pay again. The first hit off the ramp also changes how Fly steers.
 */
namespace Hangtime.Game;

// Take-off, the half second of boost, the coins paid for air time, the part lost in the air, and what the car hits.
public sealed partial class CarController
{
    private const int HitsBeforeDiscrete = 5;
    private const float PartLossChance = 0.25f;
    private const float LargestAirPayment = 100;
    private const float AirPaymentGrowth = 33;

    private bool afterJump;
    private bool afterJumpDelay;
    private bool waitForTouchDown = true;
    private bool itsFirstHit = true;
    private int hitCount;
    private bool airTimeReset;
    private float airTimeSeconds;
    private Vector2 startHopPos;
    private Vector2 endHopPos;
    private int maxDistance;
    private float maxDistanceFloat = -1;
    private float jumpRotation;
    private readonly HitEffects2D hitEffects = new();
    private Routine? jumpDelay;
    private Routine? airTime;

    public void Jump()
    {
        if (Edition.Current is not MultiProjectTypeEnum.Iburnel && !GameManager.liveOps)
            GameManager.Instance?.SetTimescaleAfterJump();
        // Distances are measured from this point, both the length of the jump and the distance
        // reported during the run.
        startHopPos = carRigid?.Position ?? Vector2.Zero;
        endHopPos = FinishTrigger.FinishWorldPos.XY;
        maxDistanceFloat = endHopPos.X - startHopPos.X;
        // Halves round to the even number: a gap of 100.5 becomes 100, and 101.5 becomes 102.
        maxDistance = (int)MathF.Round(maxDistanceFloat, MidpointRounding.ToEven);
        CameraMove2D.Instance?.VehicleWasJumped();
        // From here on OnLateFrame runs Fly instead of RunUp, and the trigger handler accepts no
        // second jump.
        afterJump = true;
        jumpRotation = carRigid?.Rotation ?? 0;
        cf2d?.Enabled = false;
        capsule?.Enabled = false;
        jumpDelay = StartRoutine(JumpDelay());
        airTime = StartRoutine(AirTimeCor());
        OnJump?.Invoke();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Enabled || other.Owner.Get<ShowParticleTrigger>() is not null)
            return;
        if (!afterJump && other.Owner.Get<JumpTrigger>() is { } jump)
        {
            jump.TriggerNow();
            Jump();
        }
        else if (other.Owner.Get<SetParametersTrigger>() is not null)
        {
            other.Enabled = false;
        }
    }

    protected override void OnCollisionEnter2D(in Collision2D collision)
    {
        // Contacts during the boost are ignored, so touching the ramp while leaving it neither
        // interrupts air time nor counts as a hit.
        if (!afterJumpDelay)
            return;
        airTimeReset = true;
        // Landing on the ramp still interrupts air time through the flag above, but does not use
        // up the first hit.
        if (collision.Object.Tag != "Ramp2D")
            TriggerFirstHit();
        // The count stops at 5, so the fifth contact schedules the switch one second later, and
        // only once.
        if (hitCount < HitsBeforeDiscrete && ++hitCount == HitsBeforeDiscrete)
            CallAfter(Wait.Seconds(1), () => carRigid?.Continuous = false);
        // Contacts with the car part layer count above but make no burst or sound.
        if (collision.Collider.Owner.Layer == carPartLayer)
            return;
        HitEffects2D.Burst(collision, carRigid?.Velocity.Length() ?? 0, Transform);
        if (Enabled)
            hitEffects.Sound(collision);
    }

    protected override void OnCollisionStay2D(in Collision2D collision)
    {
        if (!afterJumpDelay)
            return;
        airTimeReset = true;
        if (collision.Collider.Owner.Layer == CarLayerValue)
            return;
        HitEffects2D.Sparks(collision, carRigid?.Velocity.Length() ?? 0);
    }

    public void OnWheelCollisionEnter2D(in Collision2D collision) => WheelTouched(collision);

    public void OnWheelCollisionStay2D(in Collision2D collision) => WheelTouched(collision);

    private void WheelTouched(in Collision2D collision)
    {
        if (!Enabled || !afterJumpDelay || collision.Object.Tag == "Ramp2D")
            return;
        TriggerFirstHit();
        airTimeReset = true;
    }

    private void TriggerFirstHit()
    {
        if (!itsFirstHit)
            return;
        // Until now Fly steered regardless of contact; from now on it steers only while
        // airTimeReset is clear and no wheel touches anything.
        itsFirstHit = false;
        Sounds?.StopSound(SfxManager.ClipType.flyLoop);
    }

    /// <summary>Half a second of game time, growing from nothing to the boost of the engine's level, once a physics step.</summary>
    private IEnumerator<Wait> JumpDelay()
    {
        Sounds?.StopSound(engineClipType);
        Sounds?.PlaySound(SfxManager.ClipType.boostStart);
        Sounds?.PlaySoundLoop(SfxManager.ClipType.boostLoop);
        Sounds?.PlaySoundLoop(SfxManager.ClipType.flyLoop);
        Sounds?.PlaySound(engineClipType, 0.5f, 1, loop: true);
        Sounds?.PlaySound(SfxManager.ClipType.engineLoopMedium, 0, 1, loop: true);
        boostObject?.Active = true;
        float end = Clock.Time + BoostSeconds;
        while (Clock.Time < end)
        {
            // With 0.25 s left the factor is 1 - 2 * 0.25 = 0.5. The 2 fits a boost of half a
            // second, so changing BoostSeconds means changing it as well. The push follows the
            // current direction of travel.
            if (carRigid is { } body)
                body.Velocity += boostFactor * (1 - 2 * (end - Clock.Time)) * body.Velocity.Normalized;
            Vibration.PlayLightVibe();
            yield return Wait.PhysicsStep;
        }

        boostObject?.Active = false;
        afterJumpDelay = true;
        // The flag is still set only if no new press has come since take-off; a finger held since
        // the ramp does not clear it.
        if (waitForTouchDown)
            ExhaustParticles(false);
        Sounds?.StopSound(SfxManager.ClipType.boostLoop);
        ForEachPartEnabledOnStart(part => part.EnableCollider(true));
        OnJumpDelay?.Invoke();
    }

    /// <summary>Every wait is in real time, so that slow motion pays no more.</summary>
    private IEnumerator<Wait> AirTimeCor()
    {
        CoinsManager.Instance?.ShowAirCoins();
        yield return Wait.RealSeconds(airTimeStartDelay);
        while (true)
        {
            airTimeSeconds = 0;
            float amount = airTimeCoinsIncrease;
            // Drawn once for each stretch of air time: a one in four chance to lose a part, at a
            // moment between 2.5 and 5 seconds in.
            bool losesPart = Chance.Value <= PartLossChance;
            float lossAt = Chance.Range(2.5f, 5f);
            while (!airTimeReset)
            {
                int paid = (int)MathF.Round(amount, MidpointRounding.ToEven);
                ResultScreenManager.Instance?.AddTotalReward(paid);
                CoinsManager.Instance?.AddAirCoins(paid);
                yield return Wait.RealSeconds(airTimeCoinsInterval);
                airTimeSeconds += airTimeCoinsInterval;
                // Growth comes once a payment, not once a frame: a frame of 0.02 s adds 0.66. The
                // test precedes the addition, so the amount can end slightly above 100.
                if (amount < LargestAirPayment)
                    amount += AirPaymentGrowth * Clock.Delta;
                // A contact may have come during the wait, so the flag is tested again before a
                // part is dropped.
                if (!airTimeReset && losesPart && airTimeSeconds >= lossAt)
                {
                    losesPart = false;
                    LoseAPartAhead();
                }
            }

            airTimeReset = false;
            // A contact during this wait sets the flag again, which skips the paying loop and
            // starts another wait. Payment resumes only after a full delay without contact.
            yield return Wait.RealSeconds(airTimeStartDelay);
        }
    }

    private void LoseAPartAhead()
    {
        float carX = carRigid?.Position.X ?? 0;
        // Picks the detachable part furthest ahead of the car's centre along X; if there is none,
        // the result is null and nothing is lost.
        Part2D_CPI? ahead = allPartsCPI.Where(part => part.CanDetach && part.Position.X > carX).MaxBy(part => part.Position.X);
        ahead?.EnableRigid(addForce: true, inverseForceX: true);
    }
}
