/*
 * Turns a hit into points, pays them into the run's reward at once and shows them as a pop text
 * where the hit happened. The two public overloads differ in how they set the points and the
 * volume, then share AddHit.
 */
namespace Hangtime.Game;

public sealed partial class PointsManager
{
    private const int LuckyHitBonus = 5;
    private const float TargetHitVolume = 0.4f;

    /// <summary>Pop texts, used in turn.</summary>
    public HitPointAnim[] hitNotificationAnimBuffer = [];

    private int hitNotificationAnimBufferIndex;

    private bool CountsHits => Counts(PointsType.hit) && GameManager.inGameplay;

    /// <summary>A hit on something with a value of its own; with 0 or less the value is drawn around the hit factor.</summary>
    public void ShowHitNotification(Vector3 hitPos, int points)
    {
        if (CountsHits && !FinishTarget.IsDone)
            AddHit(hitPos, points > 0 ? points : Maths.RoundToInt(FactorOf(PointsType.hit) * Chance.Range(0.5f, 1.5f)), TargetHitVolume);
    }

    public void ShowHitNotification(Vector3 hitPos)
    {
        if (!CountsHits)
            return;
        int points = Maths.RoundToInt(FactorOf(PointsType.hit)) + LuckyHitBonus * Chance.Range(0, 2);
        AddHit(hitPos, points, volume: 1);
        if (GameManager.liveOps)
            BonusLevelCoin.AddTotalCoins(points);
    }

    private void AddHit(Vector3 position, int points, float volume)
    {
        currentPoints[(int)PointsType.hit] += points;
        AddToReward(points);
        SfxManager.Instance?.PlaySound(SfxManager.ClipType.crashCoins, volume, 1, 0, false);
        // The points and the sound are already done, so a missing buffer or game manager costs
        // only the pop. The length check also keeps the modulo below from dividing by zero.
        if (hitNotificationAnimBuffer.Length == 0 || GameManager.Instance is not { } game)
            return;

        HitPointAnim pop = hitNotificationAnimBuffer[hitNotificationAnimBufferIndex];
        // With 3 pops the index runs 0, 1, 2, 0, so a fourth quick hit restarts the oldest pop
        // even while it is still fading.
        hitNotificationAnimBufferIndex = (hitNotificationAnimBufferIndex + 1) % hitNotificationAnimBuffer.Length;
        pop.Show(game.GetWorldToCanvasPosition(position).XY, points.ToString(stringForamt), useTransformPosition: false);
    }
}
