namespace Hangtime.Game;

// Take-off, the half second of boost, the coins paid for air time, the part lost in the air, and what the car hits.
public sealed partial class CarController
{
    private const float HitSpeed = 25;
    private const float HeavyMass = 10;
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
    private float nextHitSoundTime;
    private float nextHornSoundTime;
    private Routine? jumpDelay;
    private Routine? airTime;

    public void Jump()
    {
        if (Edition.Current is not MultiProjectTypeEnum.Iburnel && !GameManager.liveOps)
            GameManager.Instance?.SetTimescaleAfterJump();
        startHopPos = carRigid?.Position ?? Vector2.Zero;
        endHopPos = FinishTrigger.FinishWorldPos.XY;
        maxDistanceFloat = endHopPos.X - startHopPos.X;
        maxDistance = (int)MathF.Round(maxDistanceFloat, MidpointRounding.ToEven);
        CameraMove2D.Instance?.VehicleWasJumped();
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
        if (!afterJumpDelay)
            return;
        airTimeReset = true;
        if (collision.Object.Tag != "Ramp2D")
            TriggerFirstHit();
        if (hitCount < HitsBeforeDiscrete && ++hitCount == HitsBeforeDiscrete)
            CallAfter(Wait.Seconds(1), () => carRigid?.Continuous = false);
        if (collision.Collider.Owner.Layer == carPartLayer)
            return;
        float speed = carRigid?.Velocity.Length() ?? 0;
        if (collision.ContactCount > 0 && speed > HitSpeed && Chance.Value <= 0.7f && collision.Object.Tag != "DontDestroyCar")
            ParticleController.Instance?.PlayParticles(new Vector3(collision.First, 0), ParticleController.Type.hitParticles, Transform);
        if (Enabled)
            SoundTheHit(collision);
    }

    protected override void OnCollisionStay2D(in Collision2D collision)
    {
        if (!afterJumpDelay)
            return;
        airTimeReset = true;
        if (collision.Collider.Owner.Layer == CarLayerValue)
            return;
        int sparks = (int)MathF.Round((carRigid?.Velocity.Length() ?? 0) * 0.3f, MidpointRounding.ToEven);
        for (int i = 0; i < collision.ContactCount; i++)
            ParticleController.Instance?.ShowParticle(new Vector3(collision.Point(i), 0), ParticleController.Type.sparkles, sparks);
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
        itsFirstHit = false;
        Sounds?.StopSound(SfxManager.ClipType.flyLoop);
    }

    private void SoundTheHit(in Collision2D collision)
    {
        Vibration.PlayMediumVibe();
        if (Clock.Time <= nextHitSoundTime)
            return;
        if (collision.Body is { Mass: >= HeavyMass } && Clock.Time > nextHornSoundTime && Chance.Value <= 0.5f)
        {
            Sounds?.PlaySound(SfxManager.ClipType.carHitHorn);
            (nextHornSoundTime, nextHitSoundTime) = (Clock.Time + 3, Clock.Time + 2);
            return;
        }

        nextHitSoundTime = Clock.Time + 1;
        SfxManager.ClipType[] hits = [SfxManager.ClipType.carHit1, SfxManager.ClipType.carHit2, SfxManager.ClipType.carHit3];
        Sounds?.PlaySound(hits[Chance.Range(0, hits.Length)], 1, Chance.Range(0.85f, 1.15f));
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
            if (carRigid is { } body)
                body.Velocity += boostFactor * (1 - 2 * (end - Clock.Time)) * body.Velocity.Normalized;
            Vibration.PlayLightVibe();
            yield return Wait.PhysicsStep;
        }

        boostObject?.Active = false;
        afterJumpDelay = true;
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
            bool losesPart = Chance.Value <= PartLossChance;
            float lossAt = Chance.Range(2.5f, 5f);
            while (!airTimeReset)
            {
                int paid = (int)MathF.Round(amount, MidpointRounding.ToEven);
                ResultScreenManager.Instance?.AddTotalReward(paid);
                CoinsManager.Instance?.AddAirCoins(paid);
                yield return Wait.RealSeconds(airTimeCoinsInterval);
                airTimeSeconds += airTimeCoinsInterval;
                if (amount < LargestAirPayment)
                    amount += AirPaymentGrowth * Clock.Delta;
                if (!airTimeReset && losesPart && airTimeSeconds >= lossAt)
                {
                    losesPart = false;
                    LoseAPartAhead();
                }
            }

            airTimeReset = false;
            yield return Wait.RealSeconds(airTimeStartDelay);
        }
    }

    private void LoseAPartAhead()
    {
        float carX = carRigid?.Position.X ?? 0;
        Part2D_CPI? ahead = allPartsCPI.Where(part => part.CanDetach && part.Position.X > carX).MaxBy(part => part.Position.X);
        ahead?.EnableRigid(addForce: true, inverseForceX: true);
    }
}
