/*
 * Draws the trail, needle, marker and mixer from positionFactor on each frame, after which Advance
 * moves the factor on or leaves that to the train style. CacheVisuals has to run first, because
 * the drawing relies on the trail images and resting position it stores. Once StopCounter ends the
 * sweep, Settle glides the marker onto a slot and corrects CurrentPowerIndex to match.
 */
namespace Hangtime.Game;

// The sweep: each visual variant follows the same position factor, which loops, or runs once for the mixer style.
public sealed partial class MultiplierIndicator
{
    private const float SettleShare = 0.25f;
    /// <summary>
    /// Share of the remaining gap closed per second: a frame of 0.02 s closes 16 percent of it.
    /// </summary>
    private const float SettleRate = 8;
    private const float SettledWithin = 0.05f;
    private const float MixerDelaySeconds = 0.3f;
    private const float MixerCoinSeconds = 14;
    private const float MixerVolume = 0.5f;

    /// <summary>Parent of the light trail's images, in order along the sweep.</summary>
    public Transform? indicatorImagesParent;

    public int fadeOutCount = 3;

    /// <summary>Trail alpha at its end (x) and at its head (y).</summary>
    public Vector2 minMaxAlpha = new(0.35f, 1);

    /// <summary>
    /// Gives the head's place as a share of the trail, so by default the light runs up and back
    /// within one sweep.
    /// </summary>
    public Curve indicatorAlphaTargetCurve = Curve.Linear((0, 0), (0.5f, 1), (1, 0));

    public Transform? indicatorRotateTrans;
    public Curve indicatorRotateCurve = Curve.Linear((0, 90), (0.5f, -90), (1, 90));

    public Transform? indicatorMoveTrans;
    public Curve indicatorMoveCurve = Curve.Linear((0, -200), (0.5f, 200), (1, -200));

    /// <summary>The marker's local x at rest over each slot.</summary>
    public float[] indicatorMoveFinallyPos = [];

    /// <summary>The mixer style, which moves once from 0 to 1.</summary>
    public Transform? indicatorBlenderTrans;

    public Curve indicatorBlenderMoveYCurve = Curve.Linear((0, 0), (0.5f, -450), (1, -900));
    public bool blenderXAxis;

    /// <summary>The mixer's streams and backlight, for the mixer style.</summary>
    public Blender? blender;

    private Image[] trail = [];
    private float trailStep;
    /// <summary>
    /// The sweep overwrites one axis of this position; the others keep the values read in
    /// CacheVisuals.
    /// </summary>
    private Vector3 indicatorMovePos;
    /// <summary>
    /// Shared by the mixer and the train. Only Initialize clears it, so either of them runs once
    /// per set-up.
    /// </summary>
    private bool blenderStoped;
    /// <summary>
    /// Negative until the page is ready for the mixer, then the scene time at which it may start.
    /// </summary>
    private float blenderDelay = -1;
    private bool coinsTossed;

    private void CacheVisuals()
    {
        if (indicatorMoveTrans is not null)
            indicatorMovePos = indicatorMoveTrans.LocalPosition;
        if (indicatorBlenderTrans is not null)
            indicatorMovePos = indicatorBlenderTrans.LocalPosition;
        // Inactive images count too, while an image on the parent itself is left out of the trail.
        if (indicatorImagesParent is not null)
            trail = [.. indicatorImagesParent.Owner.GetAllInChildren<Image>(includeInactive: true).Where(image => image.Owner != indicatorImagesParent.Owner)];
        trailStep = trail.Length == 0 ? 0 : 1f / trail.Length;
    }

    protected override void OnFrame()
    {
        DrawTrail();
        indicatorRotateTrans?.LocalEuler = new Vector3(0, 0, indicatorRotateCurve.Evaluate(positionFactor));
        if (indicatorMoveTrans is not null)
        {
            indicatorMovePos.X = indicatorMoveCurve.Evaluate(positionFactor);
            indicatorMoveTrans.LocalPosition = indicatorMovePos;
        }

        if (indicatorBlenderTrans is not null)
        {
            float travel = indicatorBlenderMoveYCurve.Evaluate(positionFactor);
            if (blenderXAxis)
                indicatorMovePos.X = travel;
            else
                indicatorMovePos.Y = travel;
            indicatorBlenderTrans.LocalPosition = indicatorMovePos;
        }

        Advance();
        // A negative reward means none was given, and the text is left alone. The product is taken
        // as long because a large reward times its slot could exceed an int.
        if (rewardValueText is not null && currentRewardValue >= 0)
            rewardValueText.Value = ((long)currentRewardValue * GetCurrentMultiplier()).ToString("N0");
    }

    private void Advance()
    {
        // At the default speeds a frame of 0.02 s moves the factor by 0.02 near the ends and by
        // 0.1 at the middle, where the curve gives 5.
        float step = Clock.Delta * animSpeed * globalAnimSpeed * animSpeedMultiplierCurve.Evaluate(positionFactor);
        if (endScreenTrainAnim is not null)
        {
            DriveTrain(endScreenTrainAnim, step);
            return;
        }

        // Read before the factor moves, so the slot belongs to the position just drawn. With the
        // default curve 0.2 gives 1.6, which rounds to slot 2.
        CurrentPowerIndex = Maths.RoundToInt(powerMultiplierIndexCurve.Evaluate(positionFactor));
        if (indicatorBlenderTrans is null)
        {
            // The remainder keeps the overshoot, so 0.98 plus 0.05 goes on from 0.03 without a
            // jerk.
            positionFactor = (positionFactor + step) % 1;
            return;
        }

        // The mixer holds still until the video button is shown; the offline-earnings page does
        // not wait for that button.
        bool pageWaits = ResultScreenManager.Instance?.videoButtonAnim is { show: true } || isInofflineEarnings;
        if (!pageWaits || blenderStoped)
            return;
        // The delay counts from the first frame on which the page is ready, not from the loading
        // of the scene.
        if (blenderDelay < 0)
            blenderDelay = Clock.TimeSinceSceneLoad + MixerDelaySeconds;
        if (Clock.TimeSinceSceneLoad < blenderDelay)
            return;

        positionFactor += step;
        if (positionFactor >= 1)
        {
            blenderStoped = true;
            blender?.StopMixer();
            return;
        }

        blender?.Mix();

        if (!coinsTossed)
        {
            coinsTossed = true;
            SfxManager.Instance?.PlayTossingCoins(MixerCoinSeconds);
        }
        else
        {
            SfxManager.Instance?.PlaySoundIfCan(SfxManager.ClipType.blender, MixerVolume);
        }
    }

    /// <summary>A head of full alpha with a fading tail behind it; images further back keep what they had.</summary>
    private void DrawTrail()
    {
        if (trail.Length == 0)
            return;
        float head = indicatorAlphaTargetCurve.Evaluate(positionFactor);
        // Clears the images ahead of the head. With 10 images and a head at 0.37, images 9 to 4 go
        // dark and i stops at 3.
        int i = trail.Length - 1;
        for (; i >= 0 && i * trailStep > head; i--)
            SetAlpha(trail[i], 0);
        if (i < 0)
            return;

        // The image just ahead lights up by the share of its step already covered: in the same
        // example image 4 gets 0.7.
        if (i + 1 < trail.Length)
            SetAlpha(trail[i + 1], Maths.Lerp(0, minMaxAlpha.Y, (head - i * trailStep) / trailStep));
        SetAlpha(trail[i], minMaxAlpha.Y);
        // With the default values the three images behind the head get about 0.78, 0.57 and 0.35.
        for (int k = 1; k <= fadeOutCount && i - k >= 0; k++)
            SetAlpha(trail[i - k], Maths.Lerp(minMaxAlpha.Y, minMaxAlpha.X, (float)k / fadeOutCount));
    }

    private static void SetAlpha(Image image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    /// <summary>The marker glides onto the nearest slot, moving on one when it had already passed a quarter of the way.</summary>
    private IEnumerator<Wait> Settle()
    {
        // Needs one resting place per slot; otherwise the marker stays where it stopped and the
        // slot is kept.
        if (indicatorMoveTrans is null || indicatorMoveFinallyPos.Length == 0 || indicatorMoveFinallyPos.Length != multiplierValues.Length)
            yield break;
        int slot = Math.Clamp(CurrentPowerIndex, 0, indicatorMoveFinallyPos.Length - 1);
        float markerX = indicatorMoveTrans.LocalPosition.X;
        float rest = indicatorMoveFinallyPos[slot];
        // In the first half the marker heads for higher slots, in the second for lower ones. With
        // rests at 0 and 100, a marker at 30 on its way up is past 25 and goes on to 100.
        if (positionFactor < 0.5f && slot + 1 < indicatorMoveFinallyPos.Length
            && Maths.Lerp(rest, indicatorMoveFinallyPos[slot + 1], SettleShare) < markerX)
        {
            slot++;
        }
        else if (positionFactor >= 0.5f && slot > 0 && Maths.Lerp(rest, indicatorMoveFinallyPos[slot - 1], SettleShare) > markerX)
        {
            slot--;
        }

        // Written back so that GetCurrentMultiplier pays for the slot on which the marker comes to
        // rest.
        CurrentPowerIndex = slot;
        float target = indicatorMoveFinallyPos[slot];
        while (true)
        {
            Vector3 position = indicatorMoveTrans.LocalPosition;
            position.X = Maths.Lerp(position.X, target, Clock.Delta * SettleRate);
            // Easing only ever closes part of the gap, so the last bit is snapped; the exact
            // comparison below relies on that assignment.
            if (MathF.Abs(position.X - target) <= SettledWithin)
                position.X = target;
            indicatorMoveTrans.LocalPosition = position;
            if (position.X == target)
                yield break;
            yield return Wait.Frame;
        }
    }
}
