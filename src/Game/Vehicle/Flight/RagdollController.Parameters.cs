/*
 * Fills the flight force fields from upgrades and level settings; SetBoostParameters picks the
 * method for the edition. The glider and hero methods change the Y and Z of the flying force and
 * keep its X, while the launch method replaces the whole vector. When the settings a method needs
 * are missing, the old values stay.
 */
namespace Hangtime.Game;

// Where each flying edition takes its forces from.
public sealed partial class RagdollController
{
    private void TakeGliderParameters()
    {
        if (CarParameterManager.Instance?.currentParameters is not { } parameters)
            return;
        flyingForceY = parameters.flyingBoost * performanceFlyBoostMultiplier * boostMultiplier;
        maxUpVelocity = parameters.maxUpVelocity;
        flyingForceZ = parameters.speedAcceleratioForce;
        flyingConstantForce = flyingConstantForce with { Y = flyingForceY, Z = flyingForceZ };
    }

    private void TakeHeroParameters()
    {
        if (CarParameterManager.Instance?.currentParameters is not { } parameters
            || LevelSelectController.Instance?.CurrentLevelSettings?.superHeroParameters is not { } level)
        {
            return;
        }

        flyingForceY = parameters.flyingBoost * level.forceYMultiplier;
        flyingForceZ = parameters.speedAcceleratioForce * level.forceZMultiplier;
        float climbCap = parameters.maxUpVelocity;
        // The level's gravity scales a cap of zero or below and leaves a positive one alone: with
        // a multiplier of 1.5, -2 becomes -3 but 5 stays 5.
        if (climbCap <= 0)
            climbCap *= level.gravityMultiplier;
        hardMode = LevelSelectController.Instance.TotalLoopCount >= level.enableHardModeFromGameLoop;
        maxUpVelocity = climbCap;
        flyingConstantForce = flyingConstantForce with { Y = flyingForceY, Z = flyingForceZ };
    }

    private void TakeLaunchParameters(LevelUpgrades curve)
    {
        // Without a parameter manager the curve is read at level 0.
        float level = CarParameterManager.Instance?.AvgUpgradesLvl ?? 0;
        flyingConstantForce = curve.GetFlyingVelocity(level);
        startingVelocity = curve.GetStartingVelocity(level);
    }
}
