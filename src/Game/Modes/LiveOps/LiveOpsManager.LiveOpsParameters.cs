namespace Hangtime.Game;

public sealed partial class LiveOpsManager
{
    /// <summary>One mission: the upgrade levels its runs are played at, and what winning it pays.</summary>
    public sealed record LiveOpsParameters(int engineUpgrade, int boostUpgrade, int rewardValue);
}
