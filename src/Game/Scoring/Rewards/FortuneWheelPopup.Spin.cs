/*
 * Runs one turn of the fortune wheel from tap to payout. ButtonGo spins directly or by way of a
 * video, whose outcome arrives in VideoSucces or VideoFail. Spin draws rewardID first and steers
 * the wheel to that slot, then ShowReward sets rewardValue and shows the claim. ButtonClaimReward
 * pays through AddReward and restarts the countdown. The pair rewardID and rewardValue is the
 * shared state: Unknown in either means there is nothing to pay.
 */
using Tick = Hangtime.Game.SfxManager.ClipType;

namespace Hangtime.Game;

// A spin speeds up for a second, runs on for a while, then slows over the last slots onto the reward drawn at the start.
public sealed partial class FortuneWheelPopup
{
    private const float AccelerationSeconds = 1;
    private const float LeastCruiseSeconds = 0.5f, MostCruiseSeconds = 2;
    /// <summary>
    /// Shares of rotateSpeed. StopShare has to stay above CrawlShare: the last slowdown ends at
    /// CrawlShare, so a lower threshold would not be met inside the window and the spin would run
    /// on.
    /// </summary>
    private const float ApproachShare = 0.33f, CrawlShare = 0.05f, StopShare = 0.06f;
    private const float ShowAgainSeconds = 0.035f;

    private static readonly (int Least, int Most) SmallHeap = (500, 1500), BigHeap = (4000, 6000);

    /// <summary>
    /// The numbers are slot positions: they give the target angle and index slotAnims and
    /// claimRewardObjects. No reward has 4, so Spin turns a draw of 4 into 5.
    /// </summary>
    private enum Reward { Boost = 0, CoinBonus = 1, Engine = 2, SmallCoins = 3, BigCoins = 5 }

    /// <summary>A heap of coins for a draw: the small one is paid on one more than the coin multiplier, the big one on the multiplier.</summary>
    private int Heap(Reward heap, int draw)
    {
        float m = GameManager.CoinsMultiplier;
        // With a multiplier of 1.5 and a coinShare of 1, a small draw of 500 pays 2.5 * 500 = 1250
        // and a big draw of 4000 pays 6000.
        return Maths.RoundToInt((heap == Reward.SmallCoins ? m + 1 : m) * draw * coinShare);
    }

    /// <summary>
    /// The slots say the least their heaps pay now: the heaps follow the car's coin multiplier, which starts below 1 on
    /// some cars, and a slot that said a fixed amount promised several times what it paid there.
    /// </summary>
    private void SayWhatTheHeapsPay()
    {
        smallCoinsText?.Value = $"{Heap(Reward.SmallCoins, SmallHeap.Least):N0}+";
        bigCoinsText?.Value = $"{Heap(Reward.BigCoins, BigHeap.Least):N0}+";
    }

    public void ButtonGo()
    {
        SfxManager.Click();
        foreach (GuiRectAnim button in spinButtonAnims)
            button.Hide();
        // An empty videoEnableContent does not match the pattern, so PopupWasUnlockedWhenOffline
        // alone decides then.
        bool costsVideo = videoEnableContent is [{ Active: true }, ..] || !PopupWasUnlockedWhenOffline;
        if (costsVideo)
        {
            EventManager.LogButtonEvent(EventManager.EventType.FORTUNE_WHEEL_VIDEO);
            // When the video does start, nothing spins here; VideoSucces does that later. A
            // missing ad binding counts as a failure.
            if (ZvPluginsBinding.InScene?.ShowVideo(ZvPluginsBinding.BonusType.fortune_Wheel) != true)
                VideoFail();
        }
        else
        {
            EventManager.LogButtonEvent(EventManager.EventType.FORTUNE_WHEEL);
            DoWheelSpin();
        }
    }

    public void VideoSucces()
    {
        DoWheelSpin();
        CallAfter(Wait.Seconds(ShowAgainSeconds), OnShowEvent.Invoke);
    }

    public void VideoFail()
    {
        Show();
        CallAfter(Wait.Seconds(ShowAgainSeconds), OnShowEvent.Invoke);
    }

    public void DoWheelSpin() => spinning = StartRoutine(Spin());

    public void ButtonClaimReward()
    {
        AddReward();
        // The wait is timed from the claim, not from the spin, and the stamp is set before the
        // countdown restarts.
        PopupTimeStart = Utils.TimeUtils.GetNowSeconds();
        StartTimer();
        foreach (AnimatedObject claim in claimAnims)
            claim.EnableRewers();
        Show();
    }

    public void AddReward()
    {
        // Spin sets rewardID at its start but rewardValue is only set at its end, so both are
        // tested. Both are reset after paying, which makes a second call do nothing.
        if (rewardID == Unknown || rewardValue == Unknown)
            return;
        CarParameterManager? upgrades = CarParameterManager.Instance;
        // The "or" parts belong to the pattern, so Is2D applies to all three upgrades. Coin
        // rewards in 2D go on to the switch below.
        if (Edition.Is2D && (Reward)rewardID is Reward.Boost or Reward.CoinBonus or Reward.Engine)
        {
            AddSideOnUpgrade((Reward)rewardID, rewardValue);
            (rewardID, rewardValue) = (Unknown, Unknown);
            return;
        }

        switch ((Reward)rewardID)
        {
            case Reward.Boost: upgrades?.ChangeTiresVal(rewardValue); break;
            case Reward.CoinBonus: upgrades?.ChangeOfflineEarningVal(rewardValue); break;
            case Reward.Engine: upgrades?.ChangeEngineVal(rewardValue); break;
            default:
                CoinsManager.Instance?.AddCoins(rewardValue, forceSave: true, withAnim: true);
                SfxManager.Instance?.PlaySound(Tick.pickupCoin);
                break;
        }

        (rewardID, rewardValue) = (Unknown, Unknown);
    }

    /// <summary>The side-on car has an engine and a coin bonus to upgrade and no boost, so a boost slot tunes its engine.</summary>
    private static void AddSideOnUpgrade(Reward reward, int levels)
    {
        if (Car2DParameters.Instance is not { } upgrades)
            return;
        // The 2D upgrades rise one level per call, hence the loop; the wheel itself hands out a
        // single level.
        for (int level = 0; level < levels; level++)
        {
            if (reward == Reward.CoinBonus)
                upgrades.ChangeOfflineUpgradeButtonVal();
            else
                upgrades.ChangeEngineUpgradeButtonVal();
        }
    }

    /// <summary>Turns the wheel about its own axis and answers its angle, kept within 0..360.</summary>
    public float DoRotateObject(float speed)
    {
        Vector3 euler = rotateObject.LocalEuler;
        float angle = euler.Z + speed * Clock.Delta;
        // One correction is enough as long as a frame turns the wheel by less than 360 degrees:
        // 350 + 20 becomes 10. Exactly 360 is kept, which still lies within the window of slot 0.
        if (angle > 360)
            angle -= 360;
        else if (angle < 0)
            angle += 360;
        rotateObject.LocalEuler = euler with { Z = angle };
        if (slotsAlwaysUp)
        {
            // Done after the turn, so that the slots stand upright again in the same frame.
            foreach (SceneObject slot in slotObjects)
                slot.Transform.Rotation = Quaternion.Identity;
        }

        return angle;
    }

    /// <summary>
    /// The curve is read at the share of full speed, so 1 stands for rotateSpeed.
    /// </summary>
    public float GetWheelPitch(float speed) => rotateSoundPitchFactor.Evaluate(speed / rotateSpeed);

    private IEnumerator<Wait> Spin()
    {
        // The countdown rests during the spin; ButtonClaimReward starts it again.
        StopTimer();
        SpinCounter = Maths.CountUp(SpinCounter);
        int drawn = Chance.Range(0, 5);
        rewardID = drawn == 4 ? (int)Reward.BigCoins : drawn;
        float cruise = Chance.Range(LeastCruiseSeconds, MostCruiseSeconds);
        float target = slotAngle * rewardID;
        SfxManager? sounds = SfxManager.Instance;
        sounds?.PlaySound(Tick.resultPageTick, volume: 0, loop: true);

        float r = rotateSpeed, a = AccelerationSeconds, duration = 0, speed = 0, angle = 0;
        // One second up, 0.5 to 2 seconds of cruising and one second down make 2.5 to 4 seconds,
        // wherever the wheel then stands.
        while (duration < 2 * a + cruise)
        {
            duration += Clock.Delta;
            // The extra 0.05 s lets a frame at or past the full second fall in this branch at
            // usual frame rates, which brings the speed up to about r before the cruise holds it.
            if (duration < a + 0.05f)
            {
                speed = Maths.Lerp(speed, r, duration / a);
                angle = DoRotateObject(speed);
                sounds?.SetSoundVolume(Tick.resultPageTick, (duration + 0.2f) / a);
            }
            else if (duration < a + cruise)
            {
                angle = DoRotateObject(speed);
            }
            else
            {
                // Falls evenly from r to 0.33 r over the last second; halfway through it is 0.665
                // r.
                speed = Maths.Lerp(r, ApproachShare * r, (duration - a - cruise) / a);
                angle = DoRotateObject(speed);
            }

            sounds?.SetSoundPitch(Tick.resultPageTick, GetWheelPitch(speed));
            yield return Wait.Frame;
        }

        // Slot 0 is reached by a whole turn, so that it too is approached from behind.
        if (rewardID == 0)
            target += 360;
        float window = slotAngle * slowDownFactor;
        float slowStart = target - window;
        // Outside the window the speed stays as it is, so the wheel turns on until it comes round
        // to the target. Inside, the speed drops below 0.06 r at a t of about 0.96, just short of
        // the target angle.
        while (speed > StopShare * r)
        {
            if (angle >= slowStart && angle <= target)
            {
                // With a slotAngle of 60 and a slowDownFactor of 2, reward 3 has its target at 180
                // and its window from 60. At 120, t is 0.5 and the speed 0.19 r.
                float t = 1 - (target - angle) / window;
                speed = Maths.Lerp(ApproachShare * r, CrawlShare * r, t);
                sounds?.SetSoundVolume(Tick.resultPageTick, 1 - 0.5f * t);
            }

            angle = DoRotateObject(speed);
            sounds?.SetSoundPitch(Tick.resultPageTick, GetWheelPitch(speed));
            yield return Wait.Frame;
        }

        sounds?.StopSound(Tick.resultPageTick);
        ShowReward();
    }

    private void ShowReward()
    {
        // Heaps are drawn with both ends included, then scaled by Heap; the other rewards are
        // worth one upgrade level.
        rewardValue = (Reward)rewardID switch
        {
            Reward.SmallCoins => Heap(Reward.SmallCoins, Chance.Range(SmallHeap.Least, SmallHeap.Most + 1)),
            Reward.BigCoins => Heap(Reward.BigCoins, Chance.Range(BigHeap.Least, BigHeap.Most + 1)),
            _ => 1,
        };
        rewardValueText = string.Format("+{0}", rewardValue.ToString("N0"));
        if (rewardID < slotAnims.Length)
            slotAnims[rewardID]?.Enable();
        foreach (Text text in claimRewardTexts)
            text.Value = rewardValueText;
        // Indexed by slot, so the big heap needs an entry at index 5 to be shown.
        for (int i = 0; i < claimRewardObjects.Length; i++)
            claimRewardObjects[i].Active = i == rewardID;
        foreach (AnimatedObject claim in claimAnims)
            claim.Enable();
        SfxManager.Instance?.PlaySound(Tick.pointsShow);
    }
}
