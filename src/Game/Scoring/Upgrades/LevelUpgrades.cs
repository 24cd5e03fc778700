namespace Hangtime.Game;

/// <summary>A level's table from upgrade level to the launched hero's velocities.</summary>
public sealed class LevelUpgrades : Component
{
    public float minUpgradeLvl;

    /// <summary>How many levels above <see cref="minUpgradeLvl"/> the top velocities are reached.</summary>
    public float maxUpgradeLvl;

    public Vector3 startVelocityMin = new(0, 0, 5), startVelocityMax = new(0, 0, 15);
    public Vector3 flyingVelocityMin, flyingVelocityMax;
    public Curve curve = Curve.EaseInOut(0, 0, 1, 1);

    /// <summary>The winner goes limp instead of landing on his feet.</summary>
    public bool noLandingAnimation;

    /// <summary>A lost run lingers a little longer.</summary>
    public bool ragdollHitEndDelay;

    public static LevelUpgrades? Ins { get => field.Alive(); private set; }

    public Vector3 GetStartingVelocity(float upgradelvl) => Maths.Lerp(startVelocityMin, startVelocityMax, Share(upgradelvl));

    public Vector3 GetFlyingVelocity(float upgradelvl) => Maths.Lerp(flyingVelocityMin, flyingVelocityMax, Share(upgradelvl));

    protected override void OnCreate() => Ins = this;

    private float Share(float level) => curve.Evaluate((level - minUpgradeLvl) / maxUpgradeLvl);
}
