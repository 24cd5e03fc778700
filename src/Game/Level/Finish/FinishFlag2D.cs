/*
 * Turns hits on the flagpole into stars and moves the flag. FinishFlagTrigger2D raises two static
 * events: one awards stars by the car's height at the hit, the other passes a fixed count, and
 * both end in AwardStars. Until a height hit is recorded the flag follows the car each frame;
 * after that it eases to the recorded height. ReachedStars is static and shared with the trigger,
 * which also writes it.
 */
namespace Hangtime.Game;

/// <summary>The flagpole of the side-on levels: the higher the car hits it, the more stars, and the flag slides to that height.</summary>
public sealed class FinishFlag2D : Component
{
    private const int MaxStars = 3;
    private const float PhaseMargin = 0.00001f;

    public static int ReachedStars;

    /// <summary>Waves of the flip-book per second.</summary>
    public float flagFrameSpeed = 1;

    public SceneObject[] flagFrames = [];
    public float flagMoveSpeed = 5;

    /// <summary>The sliding flag. Heights are measured in its parent's space.</summary>
    public Transform? flagParent;

    public float minLocalFlagY;
    public float maxLocalFlagY = 100;

    /// <summary>The car, whose height is measured.</summary>
    public Transform? targetParent;

    public Transform positionStar1 = null!;
    public Transform positionStar2 = null!;
    public Transform positionStar3 = null!;
    public AnimatedObject[] animsStar1 = [];
    public AnimatedObject[] animsStar2 = [];
    public AnimatedObject[] animsStar3 = [];

    private float timeFactor;
    private float? startHitPosition;

    /// <summary>
    /// Clamped height in the space of the flag's parent, or world height if there is no such
    /// parent. A missing car counts as the lowest point.
    /// </summary>
    private float CarHeight => targetParent.Alive() is { Position: var car }
        ? Maths.Clamp((flagParent?.Parent?.InverseTransformPoint(car) ?? car).Y, minLocalFlagY, maxLocalFlagY)
        : minLocalFlagY;

    protected override void OnStart()
    {
        ReachedStars = 0;
        FinishFlagTrigger2D.OnFlagHittedEvent += AwardStarsByHeight;
        FinishFlagTrigger2D.OnFlagForceStarsEvent += AwardStars;
        targetParent ??= CarController.Instance?.Trans;
        Enabled = flagFrames.Length > 0 || (flagParent is not null && targetParent is not null);
    }

    /// <summary>
    /// The events are static, so a handler left on would keep being called for a destroyed flag.
    /// </summary>
    protected override void OnDestroy()
    {
        FinishFlagTrigger2D.OnFlagHittedEvent -= AwardStarsByHeight;
        FinishFlagTrigger2D.OnFlagForceStarsEvent -= AwardStars;
    }

    protected override void OnFrame()
    {
        Wave();
        if (flagParent is null || targetParent is null)
            return;
        Vector3 position = flagParent.LocalPosition;
        position.Y = Maths.Lerp(position.Y, startHitPosition ?? CarHeight, Clock.Delta * flagMoveSpeed);
        flagParent.LocalPosition = position;
    }

    private void Wave()
    {
        timeFactor += Clock.Delta * flagFrameSpeed;
        // Wrapping just short of 1 keeps the index in range: with 4 frames, 0.99 gives frame 3,
        // while 1 would give 4.
        if (timeFactor > 1 - PhaseMargin)
            timeFactor = PhaseMargin;
        int shown = (int)(timeFactor * flagFrames.Length);
        for (int i = 0; i < flagFrames.Length; i++)
            flagFrames[i].Active = i == shown;
    }

    private void AwardStarsByHeight()
    {
        if (ReachedStars >= MaxStars)
            return;
        float height = CarHeight;
        // Keeps the highest hit, so a later, lower one cannot pull the flag down.
        startHitPosition = MathF.Max(height, startHitPosition ?? height);
        AwardStars(
            height >= positionStar3.LocalPosition.Y ? 3
            : height >= positionStar2.LocalPosition.Y ? 2
            : height >= positionStar1.LocalPosition.Y ? 1
            : 0);
    }

    private void AwardStars(int stars)
    {
        // Stars only go up; a repeated or lower award changes nothing.
        if (stars <= ReachedStars || stars > MaxStars)
            return;
        AnimatedObject[][] tweensByStar = [animsStar1, animsStar2, animsStar3];
        // Lower stars play too, so a first hit worth 3 enables the tweens of 3, 2 and 1.
        for (int star = stars; star >= 1; star--)
        {
            foreach (AnimatedObject tween in tweensByStar[star - 1])
                tween.Enable();
        }

        ReachedStars = stars;
    }
}
