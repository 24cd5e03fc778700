namespace Hangtime.Game;

public sealed partial class CarParameterManager
{
    /// <summary>Levels from one authored parameter set to the next.</summary>
    private const int Tier = 100;

    public readonly CarParameters currentParameters = new();

    /// <summary>The vehicle at level 0.</summary>
    public CarParameters minParameters = new();

    /// <summary>The vehicle at level 100.</summary>
    public CarParameters maxParameters = new();

    /// <summary>The vehicle at level 200.</summary>
    public CarParameters max200Parameters = new();

    public int engineUpgradeSteps = Tier;
    public int tiresUpgradeSteps = Tier;
    public int offlineEarningsUpgradeSteps = Tier;

    public bool useFakeParametersFrom0To100Curve;

    /// <summary>Reshapes progress through the first tier, 0..1 to 0..1, so that early upgrades can count for more.</summary>
    public Curve fakeParametersFrom0To100Curve = Curve.Linear(0, 0, 1, 1);

    public Curve timeScaleCurve = Curve.Constant(1);

    // The flying editions take their parameters from these curves over the upgrade level.
    public Curve parameterFlyingForceCurve = new();
    public Curve parameterMaxUpVelocityCurve = new();
    public Curve parameterSpeedAccelerationCurve = new();
    public Curve parameterCoinsMultiplierCurve = Curve.Constant(1);

    public float GetCurrentCoinMultiplier() => currentParameters.coinsMultiplier;

    public float GetStartTimeScale() => MathMultiplierController.IsInstanceNotNull ? 1 : currentParameters.startTimeScale;

    public void UpdateCurrentCarParameters()
    {
        (int engineLevel, int boostLevel) = (EffectiveLevel(engine), EffectiveLevel(boost));
        if (Edition.IsHero)
            TuneFlyer(HeroLevel(), HeroLevel());
        else if (Edition.IsFlying)
            TuneFlyer(ReshapedLevel(engineLevel), ReshapedLevel(boostLevel));
        else if (GameManager.liveOps && LiveOpsManager.Instance is { } missions)
        {
            // A mission fixes the car it is played with, whatever the player has bought.
            missions.InitMissions(false);
            TuneVehicle(missions.currentParameters.engineUpgrade, missions.currentParameters.boostUpgrade);
        }
        else
            TuneVehicle(engineLevel, boostLevel);
    }

    // The opening levels teach the controls, which a fully upgraded hero would shoot straight past.
    private float HeroLevel() => (Edition.Current, LevelSelectController.Instance?.TotalLevelID) switch
    {
        (Lumbrisk, 1) => Maths.Clamp(AvgUpgradesLvl, 0, 4),
        (Lumbrisk, 2) => Maths.Clamp(AvgUpgradesLvl, 0, 7),
        _ => AvgUpgradesLvl,
    };

    private int ReshapedLevel(int level) => level <= Tier ? Maths.RoundToInt(Reshape(level * 0.01f) * Tier) : level;

    private float Reshape(float progress) => useFakeParametersFrom0To100Curve ? fakeParametersFrom0To100Curve.Evaluate(progress) : progress;

    private void TuneFlyer(float engineLevel, float boostLevel)
    {
        currentParameters.speedAcceleratioForce = parameterSpeedAccelerationCurve.Evaluate(engineLevel);
        currentParameters.startTimeScale = timeScaleCurve.Evaluate(engineLevel);
        currentParameters.flyingBoost = parameterFlyingForceCurve.Evaluate(boostLevel);
        currentParameters.maxUpVelocity = parameterMaxUpVelocityCurve.Evaluate(boostLevel);
        currentParameters.coinsMultiplier = parameterCoinsMultiplierCurve.Evaluate(bonus.Level);
    }

    private void TuneVehicle(int engineLevel, int boostLevel)
    {
        (CarParameters from, CarParameters to, float t) = Span(engineLevel, Reshape((float)engineLevel / engineUpgradeSteps));
        currentParameters.torque = Maths.Lerp(from.torque, to.torque, t);
        currentParameters.jumpBoost = Maths.Lerp(from.jumpBoost, to.jumpBoost, t);
        currentParameters.accelerationBoost = Maths.Lerp(from.accelerationBoost, to.accelerationBoost, t);
        currentParameters.startTimeScale = timeScaleCurve.Evaluate(engineLevel);

        (from, to, t) = Span(boostLevel, Reshape((float)boostLevel / tiresUpgradeSteps));
        currentParameters.frictionSlip = Maths.Lerp(from.frictionSlip, to.frictionSlip, t);
        currentParameters.frictionValue = Maths.Lerp(from.frictionValue, to.frictionValue, t);
        currentParameters.flyingBoost = Maths.Lerp(from.flyingBoost, to.flyingBoost, t);
        currentParameters.flyingBoostTime = Maths.Lerp(from.flyingBoostTime, to.flyingBoostTime, t);

        (from, to, t) = Span(bonus.Level, (float)bonus.Level / offlineEarningsUpgradeSteps);
        currentParameters.coinsMultiplier = Maths.Lerp(from.coinsMultiplier, to.coinsMultiplier, t);
    }

    /// <summary>The two authored sets that a level lies between, and how far along it is.</summary>
    private (CarParameters From, CarParameters To, float Progress) Span(int level, float firstTierProgress) =>
        level <= Tier ? (minParameters, maxParameters, firstTierProgress) : (maxParameters, max200Parameters, (level - Tier) / (float)Tier);
}
